using Pelmora.audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.enemies;

/// <summary>The yellow dragon: the game stops, a message tells of the dungeon, and closing it goes there.</summary>
public sealed class exileEnemy : catchEnemyPerson
{
    public const string MESSAGE_TERM = "other/hyperspace";

    public override Types Type => Types.exile;

    protected override void catchPerson(GameObject personObj)
    {
        World.Time.timeScale = 0;
        AudioController.PlaySound(triggerSound, 1f);
        var lvl = level();
        var window = lvl == null ? null : messageController.Show(World, lvl.getParentForWindow(), Platform.Term(MESSAGE_TERM));
        if (window == null)
        {
            // Without the message the player would be stuck in stopped time: go at once.
            World.Log.Warning("Exile message not shown; going to the dungeon now");
            loadDangeon(null);
        }
        else
        {
            // OK closes the window too, and the close control notices twice: one step to the dungeon per catch.
            var done = false;
            void once(CloseWindow? w)
            {
                if (done) return;
                done = true;
                loadDangeon(w);
            }
            window.onOk += () => once(window);
            window.OnClose += once;
        }
        Platform.Analytics.Report("CatchPerson:type:Yellow.To portal");
    }

    /// <summary>The level becomes a dungeon, time runs again, and the level is told to load a map.</summary>
    public void loadDangeon(CloseWindow? window) => goToDungeon(World);

    // Static: the step may come when this enemy is already gone with the map.
    private static void goToDungeon(World world)
    {
        if (GameSceneController.instance() is { } lvl && lvl.World == world) lvl.setDangionMap();
        world.Time.timeScale = 1;
        raiseCatch(Types.exile);
    }
}
