using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.chests;

/// <summary>
/// The grown-ups' gate before anything that leaves the game (the store page, sharing): the action runs only
/// once the lock's problem is solved; closing the lock does nothing.
/// </summary>
public static class arithmeticLock
{
    /// <summary>Opens the lock over <paramref name="parent"/>; answers it, or null (and does nothing) when it cannot be made.</summary>
    public static Calculator? Guard(World world, Transform? parent, Action onOK)
    {
        var lockWindow = world.Content.Instantiate(Calculator.TEMPLATE, parent)?.GetComponent<Calculator>();
        if (lockWindow == null)
        {
            // Without its gate the action stays shut: nothing leaves the game unguarded.
            world.Log.Error($"Error: the grown-ups' lock \"{Calculator.TEMPLATE}\" is missing; nothing is opened");
            return null;
        }
        lockWindow.OnOK += onOK;
        return lockWindow;
    }
}
