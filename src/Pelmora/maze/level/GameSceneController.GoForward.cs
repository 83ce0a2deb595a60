/*
 * Counts level rebuilds in the store and opens an encouragement window once enough have passed.
 * ReloadMap calls countGoForward near its end. A true result there means a window is open, so the
 * interstitial ad is left out of that load.
 */
using Pelmora.data;
using Pelmora.characters;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Counts level loads with steps; the encouragement window comes on every eighth.</summary>
    public const string GO_FORWARD_SLOT = "go_forwardWindow";

    public const string GO_FORWARD_WINDOW = "go_forward";

    /// <summary>Loads counted before the window opens again.</summary>
    public const int GO_FORWARD_EVERY = 7;

    /// <summary>Counts this load; true when the encouragement window was opened.</summary>
    private bool countGoForward()
    {
        if ((IGameData.instance?.getSaves().getCountStep() ?? 0) <= 0) return false;
        var count = World.Store.GetInt(GO_FORWARD_SLOT, 0);
        // Stored counts 0 to 6 become 1 to 7 and open nothing; the load that finds 7 goes on to
        // the window.
        if (count < GO_FORWARD_EVERY)
        {
            World.Store.SetInt(GO_FORWARD_SLOT, count + 1);
            return false;
        }
        // The count restarts before the window is tried, so a failed opening waits for another
        // full round.
        World.Store.DeleteKey(GO_FORWARD_SLOT);
        return openGoForward();
    }

    private bool openGoForward()
    {
        if (!World.Content.HasTemplate(GO_FORWARD_WINDOW))
        {
            World.Log.WarningOnce("The encouragement window \"" + GO_FORWARD_WINDOW + "\" is not made yet.");
            return false;
        }
        var window = World.Content.Instantiate(GO_FORWARD_WINDOW, parentForWindow);
        if (window == null) return false;
        var autoplay = personRigidBody?.GetComponent<MoveAIPerson>();
        // Autoplay must not walk on behind the window; closing it puts autoplay back to waiting.
        autoplay?.StopAI();
        var close = window.GetComponent<CloseWindow>();
        if (close != null && autoplay != null) close.OnClose += _ => autoplay.BeginWait();
        return true;
    }
}
