using Pelmora.data;
using Pelmora.audio;
using Pelmora.chests;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.enemies;

/// <summary>
/// The reach of a chest dragon's flame. Off until the flame comes; it touches the character at most once
/// until switched on again, and runs what the dragon takes (<see cref="proc"/>).
/// </summary>
public sealed class triggerDragon : Component, ITriggerEnter2D
{
    public BoxCollider2D? collider;
    public Action? proc;
    public bool catchPerson;

    protected override void Awake() => collider ??= GetComponent<BoxCollider2D>();

    public void setTrigger(Action proc)
    {
        World.Log.Error("set trigger");
        this.proc = proc;
    }

    public void colliderOn(bool on)
    {
        if (collider != null) collider.enabled = on;
    }

    /// <summary>A jumping dragon's flame is over: a character it never touched has escaped it.</summary>
    public void delTrigger()
    {
        if (!catchPerson) achivesDeeds.addCount(achives.achive.escapedDragon, 1);
        colliderOn(false);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!chestBuilding.isCharacter(other)) return;
        colliderOn(false);
        if (proc == null) return;
        World.Objects.FindFirst<ListGameMusic>()?.playLoser();
        catchPerson = true;
        proc();
    }
}
