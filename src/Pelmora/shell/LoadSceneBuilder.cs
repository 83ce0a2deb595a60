using Pelmora.platform;
using System.Numerics;
using Pelmora.content;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.maze.level;

namespace Pelmora.shell;

/// <summary>The start scene: the game's name on the sky while the maps file is read.</summary>
public static class LoadSceneBuilder
{
    public static void Build(World world, scriptableSettings settings, scriptableSaves saves, StartupOptions options)
    {
        var backdrop = SceneBackdrop.Build(world, "backdrop");
        SceneBackdrop.Title(world, backdrop.transform, new Vector2(960, 600), 220);

        var controllers = world.CreateObject("GameController");
        controllers.SetActive(false);
        var game = controllers.AddComponent<GameController>();
        game._settings = settings;
        game._saves = saves;
        if (options.SceneName != null) game.firstScene = options.SceneName;
        // A jump straight into a level lays out a new map on the progress as stored; only the menu starts a new run.
        if (options.SceneName == AppSettings.scene.gameScene) GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.random;
        controllers.AddComponent<GlobalController>().androidGameLink = Platform.StoreLink;
        controllers.AddComponent<progressKeeper>();
        controllers.AddComponent<desktopKeys>();
        controllers.AddComponent<goToNextScene>().dontDestroy.Add(controllers);
        controllers.SetActive(true);
    }
}
