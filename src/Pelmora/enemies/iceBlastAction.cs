using Pelmora.data;
using System.Collections;
using System.Numerics;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.platform;
using Pelmora.spells;

namespace Pelmora.enemies;

/// <summary>
/// An enemy's freezing: its pose stops, ice covers it and it stands still for <see cref="sec"/> seconds after the
/// last hit. Switching the enemy off thaws it at once.
/// </summary>
public sealed class iceBlastAction : Component
{
    public const string FREEZ_ANIM = "spell/freezAnim";

    public Animator? personAnimation;

    /// <summary>Template of the ice shown on the frozen enemy.</summary>
    public string freezAnim = FREEZ_ANIM;

    public int sec = 3;

    /// <summary>Height of the ice block's middle above the ice's foot, in the ice's own units.</summary>
    public const float ICE_CENTRE = 56f;

    public event Action? onEndFreez;

    public GameObject? freezInst;
    public moveEnemy? moveEnemy;

    private Routine? _wait;

    // Looked up on first use too: the enemy's look may be added after this component. The frozen enemy's own
    // show (its pout) is not what the ice stops.
    private void findParts()
    {
        if (personAnimation == null)
        {
            var show = GetComponent<enemy1FreezReaction>()?._animator;
            foreach (var a in gameObject.GetComponentsInChildren<Animator>(true))
                if (a != show)
                {
                    personAnimation = a;
                    break;
                }
        }
        moveEnemy ??= GetComponent<moveEnemy>();
    }

    protected override void Awake() => findParts();

    /// <summary>Freezes the enemy, or freezes it afresh; an enemy that is gone (burned this step) is left alone.</summary>
    public void Invoke()
    {
        if (!gameObject.activeInHierarchy) return;
        findParts();
        Platform.Analytics.Report("EnemyDie:iceBlast");
        if (personAnimation != null) personAnimation.enabled = false;
        GetComponent<IEnemySpellReaction>()?.startReaction();
        if (isFreezed())
        {
            _wait?.Cancel();
            startWait();
            achivesDeeds.addCount(achives.achive.freezedEnemy, 1);
        }
        else
        {
            showIce();
            startWait();
        }
        moveEnemy?.pauseMove(true);
    }

    public bool isFreezed() => freezInst != null && !freezInst.IsDestroyed;

    public void unFreez()
    {
        _wait?.Cancel();
        _wait = null;
        if (personAnimation != null) personAnimation.enabled = true;
        if (freezInst != null && !freezInst.IsDestroyed) freezInst.Destroy();
        freezInst = null;
        moveEnemy?.pauseMove(false);
    }

    // The ice keeps its own size on a scaled enemy.
    private void showIce()
    {
        freezInst = World.Content.Instantiate(freezAnim, transform);
        if (freezInst == null) return;
        var ice = freezInst.transform;
        var s = transform.localScale;
        ice.localScale = new Vector2(divide(ice.localScale.X, s.X), divide(ice.localScale.Y, s.Y));
        // The ice stands on its foot; it is lowered so its block sits round the enemy's picture.
        var look = GetComponent<View>()?.GetView;
        var centre = look != null && look.transform.parent == transform ? look.transform.localPosition : Vector2.Zero;
        ice.localPosition = centre - new Vector2(0, ICE_CENTRE * ice.localScale.Y);
    }

    private static float divide(float a, float b) => b == 0 ? a : a / b;

    private void startWait()
    {
        if (!gameObject.activeInHierarchy) return;
        _wait = StartRoutine(waitThaw());
    }

    private IEnumerator waitThaw()
    {
        yield return new WaitForSeconds(sec);
        _wait = null;
        onEndFreez?.Invoke();
        unFreez();
    }

    protected override void OnDisable()
    {
        if (isFreezed()) unFreez();
    }
}
