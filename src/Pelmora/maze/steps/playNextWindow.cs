using Pelmora.data;
using System.Globalization;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.maze.steps;

/// <summary>Asked in the menu when a run with steps was left mid-level: go on with that level, or start a new run.</summary>
public sealed partial class playNextWindow : CloseWindow
{
    public const string TEMPLATE = "playNextWindow";

    public Text? mainText;
    public Rect _size;

    // The first choice counts: a second press must not start a second scene change.
    private bool _chosen;

    public void ini(string mainText)
    {
        if (this.mainText != null) this.mainText.text = mainText;
    }

    /// <summary>Back to the level that was left, behind the clouds.</summary>
    public void playContinue()
    {
        if (_chosen) return;
        _chosen = true;
        GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.fromMemory;
        LoadingClouds.Open(World, AppSettings.scene.gameScene);
    }

    /// <summary>A new run from the first map counter, behind the clouds.</summary>
    public void playRefresh()
    {
        if (_chosen) return;
        _chosen = true;
        var saves = IGameData.instance?.getSaves();
        Platform.Analytics.Report(string.Format(CultureInfo.InvariantCulture, "ClickPlayrefresh:countmap:{0}", saves?.getIndexMap() ?? 0));
        GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.randomClrProgress;
        saves?.setIndexMap(0);
        LoadingClouds.Open(World, AppSettings.scene.gameScene);
    }

    public void close()
    {
        if (!gameObject.IsDestroying) World.Destroy(gameObject);
    }

    public override Rect GetSize() => _size;
}
