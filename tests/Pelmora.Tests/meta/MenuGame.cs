using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;
using Pelmora.meta;
using Pelmora.shell;

namespace Pelmora.Tests.meta;

/// <summary>The whole game started headless and waiting in its menu; a restart starts it again on the same store.</summary>
public sealed class MenuGame : IDisposable
{
    private readonly Action<string>? _change;

    private MenuGame(TestGame game, Action<string>? change)
    {
        Game = game;
        _change = change;
    }

    public TestGame Game { get; }

    public World World => Game.World;

    public IPreferenceStore Store => Game.Store;

    public saveProgress Saves => GameController.instance!.getSaves();

    public scriptableSettings Settings => GameController.instance!.getSettings();

    public person Person => Saves.person;

    public AchivesDictionary Achievements => Saves.GetAchives();

    public choisePersonController Menu => World.Objects.FindFirst<choisePersonController>()!;

    /// <summary>The menu's screen, where its windows open.</summary>
    public Engine.Scene.Transform Screen => Pelmora.windows.focusRing.of(World)!.scope.screen!;

    public static MenuGame Open(IPreferenceStore? store = null, bool dailyGiftDue = false, Action<string>? change = null)
    {
        var game = TestGame.Start(change, store, dailyGiftDue: dailyGiftDue);
        for (var i = 0; i < 30 && game.SceneName != AppSettings.scene.menuScene; i++) game.RunFrames(1);
        game.RunFrames(2);
        return new MenuGame(game, change);
    }

    /// <summary>Quits as the host does (the game's quit, then the store written) and starts a new game on the same store and data.</summary>
    public MenuGame Restart(bool dailyGiftDue = false)
    {
        GameStartup.Quit(World);
        Store.Save();
        var store = Store;
        Game.Dispose();
        return Open(store, dailyGiftDue, _change);
    }

    public achives Ladder(achives.achive kind) => Achievements.getAchives(kind);

    public void RunFrames(int n) => Game.RunFrames(n);

    public void RunSeconds(double s) => Game.RunSeconds(s);

    public void Dispose() => Game.Dispose();
}
