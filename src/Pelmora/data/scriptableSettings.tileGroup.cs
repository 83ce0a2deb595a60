namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>One family of tile looks: which cell codes it draws, at which rotation, with which picture per map style.</summary>
    public sealed class tileGroup
    {
        public string borderTemplate = "";
        /// <summary>Sprite names, one per map style; the last one serves styles beyond the list.</summary>
        public string[] images = [];
        public string[] nameR0 = [];
        public string[] nameR90 = [];
        public string[] nameR180 = [];
        public string[] nameR270 = [];

        public string[] namesAt(int rotationCode) => rotationCode switch
        {
            0 => nameR0,
            1 => nameR90,
            2 => nameR180,
            _ => nameR270,
        };
    }
}
