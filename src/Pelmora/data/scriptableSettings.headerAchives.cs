
namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>A term key of the achievement window for one achievement kind.</summary>
    public sealed class headerAchives
    {
        public achives.achive achive;
        public string header = "";
    }
}
