namespace Pelmora.characters;

public partial class MoveAIPerson
{
    /// <summary>Autoplay: waiting, on (key "AI" held), off.</summary>
    public enum State
    {
        waitTimer = 0,
        move = 1,
        notWork = 2,
    }
}
