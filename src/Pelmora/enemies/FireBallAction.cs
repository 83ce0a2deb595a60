using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.spells;

namespace Pelmora.enemies;

/// <summary>An enemy's burning: a puff where it stood, and its mover dies. Once until the enemy is switched off.</summary>
public sealed class FireBallAction : Component
{
    public const string PUFF = "spell/puff";

    /// <summary>Template of the puff shown where the enemy burns.</summary>
    public string puff = PUFF;

    public GameObject? puffObj;
    public bool isTriggered;

    /// <summary>Burns the enemy; false when it has burned already (or is gone: a second fireball of the same step).</summary>
    public bool Invoke()
    {
        if (isTriggered || !gameObject.activeInHierarchy) return false;
        Platform.Analytics.Report("EnemyDie:FireBlast");
        isTriggered = true;
        showPuff();
        var mover = GetComponent<moveEnemy>() ?? gameObject.GetComponentInParent<moveEnemy>();
        if (mover != null) mover.Die();
        else World.Log.Error("Error: a burned enemy has no moveEnemy: " + gameObject.name);
        achivesDeeds.addCount(achives.achive.enemyOnFire, 1);
        return true;
    }

    /// <summary>Takes the puff away and lets the enemy burn again.</summary>
    public void Destroy()
    {
        if (puffObj != null && !puffObj.IsDestroyed) puffObj.Destroy();
        puffObj = null;
        isTriggered = false;
    }

    // The puff stands beside the enemy, so it stays while the enemy is gone; it removes itself at its end.
    private void showPuff()
    {
        var parent = transform.parent;
        if (puff.Length == 0) return;
        puffObj = World.Content.Instantiate(puff, parent);
        if (puffObj != null) puffObj.transform.position = transform.position;
    }

    protected override void OnDisable() => isTriggered = false;
}
