using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.audio;
using Pelmora.content.sound;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.maze.steps;

/// <summary>The finish gate: the character walking in counts the map as done and brings the next one.</summary>
public sealed class finishBuilding : Component, ITriggerEnter2D
{
    public const string PLAYER_TAG = "Player";

    public AudioClip? triggeredSound;

    /// <summary>The character reached the finish (the map counter has already moved on, the next map not yet loaded).</summary>
    public static event Action? OnPersontriggered
    {
        add => World.CurrentServices.Get<Listeners>().reached += value;
        remove => World.CurrentServices.Get<Listeners>().reached -= value;
    }

    // Each World has its own listeners.
    private sealed class Listeners
    {
        public Action? reached;
    }

    // One finish per map: a second contact before the map is rebuilt must not skip a map.
    private bool _reached;

    protected override void Awake() => triggeredSound ??= World.Content.GetClip(SoundNames.Happy2);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_reached || !isCharacter(other)) return;
        var level = GameSceneController.instance();
        if (level == null || level.World != World || level.gameObject.IsDestroying) return;
        _reached = true;
        AudioController.PlaySound(triggeredSound);
        var saves = IGameData.instance?.getSaves();
        if (!level.isDungeon() && saves != null)
        {
            saves.incIndexMap();
            Platform.Analytics.Report("FinishMap:indexMap:" + bucket(saves.getIndexMap()));
        }
        World.Services.Find<Listeners>()?.reached?.Invoke();
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
    }

    /// <summary>Map counters are reported one by one at first, then in ranges.</summary>
    public static string bucket(int indexMap) => indexMap switch
    {
        < 5 => indexMap.ToString(System.Globalization.CultureInfo.InvariantCulture),
        < 10 => "5-9",
        < 20 => "10-19",
        _ => "20+",
    };

    private static bool isCharacter(Collider2D other) =>
        other.gameObject.tag == PLAYER_TAG || other.attachedRigidbody?.gameObject.tag == PLAYER_TAG;
}
