namespace Pelmora.characters;

public partial class MoveAIPerson
{
    /// <summary>The kind of goal autoplay heads for; kept, not read.</summary>
    public enum Path
    {
        none = 0,
        finish = 1,
        chest = 2,
        random = 3,
    }
}
