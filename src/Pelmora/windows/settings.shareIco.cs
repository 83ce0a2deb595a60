namespace Pelmora.windows;

public sealed partial class settings
{
    /// <summary>A share picture for some languages.</summary>
    public sealed class shareIco
    {
        /// <summary>Language codes ("en", "ru").</summary>
        public List<string> _language = new();

        /// <summary>Name of the picture.</summary>
        public string _path = "";
    }
}
