using Pelmora.Engine.Rendering;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The look a cell code gets in a map style: picture, border template, rotation and tint.</summary>
    public sealed class titleInfo
    {
        public float rotation;
        public string cellBorder = "";
        public string cellImg = "";
        public Color color;

        public bool isEmpty() => string.IsNullOrEmpty(cellImg);
    }
}
