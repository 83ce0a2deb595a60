using Pelmora.maze.templates;
using Pelmora.enemies.templates;
using Pelmora.characters.templates;
using Pelmora.spells.templates;
using Pelmora.windows;
using Pelmora.chests;
using Pelmora.content;
using Pelmora.content.art.buildings;
using Pelmora.content.art.characters;
using Pelmora.content.art.enemies;
using Pelmora.content.art.hud;
using Pelmora.content.art.tiles;
using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.Tests.maze.level;

/// <summary>The whole game started headless, then a level opened on its own screen (optionally on hand-made maps).</summary>
public sealed class LevelGame : IDisposable
{
    public const string SCENE = "levelTest";

    private LevelGame(TestGame game) => Game = game;

    public TestGame Game { get; }

    public Engine.Hosting.World World => Game.World;

    public GameSceneController Level => GameSceneController.instance() ?? throw new InvalidOperationException("no level");

    public saveProgress Saves => GameController.instance!.getSaves();

    public scriptableSettings Settings => GameController.instance!.getSettings();

    /// <summary>Starts the game, waits for the menu, then opens the level in <paramref name="mode"/>.</summary>
    public static LevelGame Open(IReadOnlyList<string>? maps = null, LastLvlInfo.WhatLoad mode = LastLvlInfo.WhatLoad.randomClrProgress,
        IPreferenceStore? store = null, Action<LevelGame>? beforeLevel = null, Action<GameSceneController>? built = null)
    {
        var game = TestGame.Start(maps == null ? null : dir => File.WriteAllText(Path.Combine(dir, "maps"), mapText.join(maps)),
            store);
        var level = new LevelGame(game);
        for (var i = 0; i < 20 && game.SceneName != AppSettings.scene.menuScene; i++) game.RunFrames(1);
        RegisterContent(game.World);
        game.World.Scenes.Register(SCENE, w =>
        {
            var made = LevelSceneParts.Build(w, Ui.ScreenCanvas(w, "game").transform);
            built?.Invoke(made);
        });
        beforeLevel?.Invoke(level);
        GameSceneController.needLoadMap = mode;
        game.World.Scenes.LoadSceneAsync(SCENE);
        game.RunFrames(3);
        return level;
    }

    /// <summary>What the level is built of, for as long as the shared start-up does not register it all.</summary>
    private static void RegisterContent(Engine.Hosting.World world)
    {
        var content = world.Content;
        if (!content.HasTemplate(mapArea.CELL_TEMPLATE)) MapContent.Register(world);
        if (!content.HasTemplate(ChestTemplates.CHEST)) ChestTemplates.Register(world);
        if (!content.HasTemplate(AvatarTemplate.NAME)) CharacterContent.Register(world);
        if (!content.HasTemplate("enemy/blue_walk")) EnemyTemplates.Register(world);
        if (!content.HasTemplate(BuildingTemplates.START)) BuildingTemplates.Register(world);
        if (!content.HasTemplate(HudTemplates.COIN_MAP)) HudTemplates.Register(world);
    }

    /// <summary>Rebuilds the level on map <paramref name="index"/> of the maps text.</summary>
    public void Reload(int index)
    {
        Level.currIndexMap = index;
        Level.ReloadMap();
        Game.RunFrames(1);
    }

    public void Dispose()
    {
        Game.Dispose();
    }
}
