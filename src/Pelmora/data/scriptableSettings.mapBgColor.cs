using Pelmora.Engine.Rendering;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>One map style: background picture, tile tint and colour family.</summary>
    public sealed class mapBgColor
    {
        /// <summary>The colour family; it picks matching decoration.</summary>
        public enum colorType
        {
            blue = 0,
            green = 1,
            pink = 2,
            violet = 3,
            yellow = 4,
        }

        /// <summary>Sprite name of the background; empty for none.</summary>
        public string bg = "";
        public Color color;
        public colorType _colorType;
    }
}
