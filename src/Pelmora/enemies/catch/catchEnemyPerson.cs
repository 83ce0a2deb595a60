using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>
/// What happens when the character walks into an enemy's catch area. Sits on the area's own object, so only
/// that area's contacts reach it (the enemy's small body shape is the cells' business).
/// </summary>
// The folder is "catch", a keyword: the components keep the enemies' namespace.
public abstract partial class catchEnemyPerson : Component, ITriggerEnter2D
{
    public const string PLAYER_TAG = "Player";

    /// <summary>The enemy's freeze; found on the enemy when not set.</summary>
    public iceBlastAction? _iceBlast;

    /// <summary>Raised after every catch, for the level and for autoplay.</summary>
    public static event Action<Types>? OnCatchEnemy
    {
        add => World.CurrentServices.Get<Listeners>().caught += value;
        remove => World.CurrentServices.Get<Listeners>().caught -= value;
    }

    // Each World has its own listeners.
    private sealed class Listeners
    {
        public Action<Types>? caught;
    }

    /// <summary>The catch area; found on this object when not set.</summary>
    public Collider2D? enemytrigger;

    public AudioClip? triggerSound;

    /// <summary>The kind of catch this enemy reports.</summary>
    public abstract Types Type { get; }

    protected override void Awake()
    {
        _iceBlast ??= gameObject.GetComponentInParent<iceBlastAction>();
        enemytrigger ??= GetComponent<Collider2D>();
    }

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        var personObj = other.gameObject;
        if (personObj.tag != PLAYER_TAG || !canEnemyTriggered(personObj)) return;
        catchPerson(personObj);
    }

    /// <summary>The kind's own steps, ending with the catch event.</summary>
    protected abstract void catchPerson(GameObject personObj);

    protected static void raiseCatch(Types type) => World.Current?.Services.Find<Listeners>()?.caught?.Invoke(type);
}
