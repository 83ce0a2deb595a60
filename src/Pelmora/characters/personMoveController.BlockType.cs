namespace Pelmora.characters;

public sealed partial class personMoveController
{
    /// <summary>The kinds of foreign control; the control-key set holds their string keys.</summary>
    public enum BlockType
    {
        guide = 0,
        bridge = 1,
        AI = 2,
    }
}
