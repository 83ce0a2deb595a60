/*
 * Ties the level to the life of its scene object. Awake registers it as a service and listens for
 * focus, Start loads the requested map and sets up draw order and collisions, and OnDestroy undoes
 * the registration and saves the counters. Losing focus in between also saves them.
 */
using Pelmora.data;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Contacts that never happen: walls don't stop enemies, and walkers on different road levels pass.</summary>
    private static readonly (string, string)[] IgnoredLayerPairs =
    [
        ("borders", "lowerEnemy"),
        ("borders", "normalEnemy"),
        ("lowerEnemy", "lowerEnemy"),
        ("normalEnemy", "normalEnemy"),
        ("lowerEnemy", "normalPers"),
        ("normalEnemy", "lowerPers"),
    ];

    private bool _listensFocus;

    protected override void Awake()
    {
        World.Services.Set(this);
        World.focusChanged += OnFocus;
        _listensFocus = true;
    }

    protected override void Start()
    {
        LoadMap(needLoadMap);
        // The requested mode is spent by this load; nextExist stays behind, which takes the next
        // map of the history or makes a new one.
        needLoadMap = LastLvlInfo.WhatLoad.nextExist;
        initialazeOrder();
        foreach (var (a, b) in IgnoredLayerPairs)
            World.Physics.IgnoreLayerCollision(World.Physics.NameToLayer(a), World.Physics.NameToLayer(b));
        // Checked after the load, because loading can itself set the map counter, as
        // randomClrProgress does by putting it to 0.
        if (IGameData.instance?.getSaves().getIndexMap() == 0) Platform.Analytics.Report("BeginRun");
    }

    /// <summary>Leaving the app mid-level: the counters are kept and the level waits for the player.</summary>
    private void OnFocus(bool focused)
    {
        // Only losing focus acts; coming back does not lift the pause.
        if (focused) return;
        IGameData.instance?.getScriptableSaves().SaveMapAndSteps();
        // At time scale 0 the game already stands still, so it is not paused again.
        if (World.Time.timeScale > 0) setPause(true);
    }

    protected override void OnDestroy()
    {
        if (_listensFocus) World.focusChanged -= OnFocus;
        _listensFocus = false;
        var game = IGameData.instance;
        if (game != null)
        {
            game.getSaves().person.clearAllCurrentActiveBonus();
            game.getScriptableSaves().SaveMapAndSteps();
        }
        World.Services.Remove(this);
    }
}
