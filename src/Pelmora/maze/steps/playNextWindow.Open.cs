using Pelmora.data;
using Pelmora.content;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.maze.state;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.maze.steps;

public sealed partial class playNextWindow
{
    public const string TEXT_TERM = "other/contimuePlayMain";

    /// <summary>Drawn over the menu when no parent is given.</summary>
    public const int OWN_CANVAS_ORDER = 50;

    /// <summary>Whether the menu's play should ask first: the run has steps and a readable level is stored.</summary>
    public static bool needAsk(World world)
    {
        var game = IGameData.instance;
        if (game == null || game.World != world) return false;
        return game.getSaves().getCountStep() > 0 && saveStateGame.IsSaveExist(world);
    }

    /// <summary>
    /// The menu's play: the continue-or-new window when there is a run to continue, else the level at once
    /// behind the clouds (in whatever mode the level is set to). Answers the window when one was opened.
    /// </summary>
    public static playNextWindow? OpenOrPlay(World world, Transform? parent = null)
    {
        if (!needAsk(world))
        {
            LoadingClouds.Open(world, AppSettings.scene.gameScene);
            return null;
        }
        var canvas = parent == null ? Ui.ScreenCanvas(world, "playNext", OWN_CANVAS_ORDER) : null;
        var window = world.Content.Instantiate(TEMPLATE, parent ?? canvas!.transform)?.GetComponent<playNextWindow>();
        if (window == null)
        {
            // Without the window the player can still play: the level that was left comes back.
            if (canvas != null) world.Destroy(canvas);
            GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.fromMemory;
            LoadingClouds.Open(world, AppSettings.scene.gameScene);
            return null;
        }
        if (canvas != null) window.OnClose += _ => { if (!canvas.IsDestroying) world.Destroy(canvas); };
        var steps = IGameData.instance!.getSaves().getCountStep();
        window.ini(Platform.Lang.Format(TEXT_TERM, splitBigNumber.split(steps)));
        return window;
    }
}
