/*
 * Tells walking from standing; StateMovePerson raises onStateChange only when it changes.
 */
namespace Pelmora.characters;

public sealed partial class personMoveController
{
    public enum StateMove
    {
        stop = 0,
        move = 1,
    }
}
