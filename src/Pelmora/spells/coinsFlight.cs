using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.spells;

/// <summary>
/// A map coin on its way to the counter. Its worth is credited exactly once: when it lands, or when the flight
/// cannot end (the counter went, or the coin itself is destroyed, as on a scene change).
/// </summary>
public sealed class coinsFlight : Component
{
    /// <summary>Tenths of the screen's height a second.</summary>
    public const float SPEED = 10f;

    private coinDisplay? _display;
    private person? _person;
    private Transform? _target;
    private int _count;
    private Routine? _flight;

    public bool credited { get; private set; }

    public int count => _count;

    public void ini(coinDisplay display, person person, int count, Transform target)
    {
        _display = display;
        _person = person;
        _count = count;
        _target = target;
        if (isActiveAndEnabled) fly();
    }

    // A flight stopped by hiding the coin starts again when it shows.
    protected override void OnEnable()
    {
        if (_person != null && !credited) fly();
    }

    protected override void Update()
    {
        if (_person != null && !credited && (_target == null || _target.gameObject.IsDestroyed || _target.gameObject.IsDestroying)) land();
    }

    protected override void OnDestroy() => credit();

    /// <summary>Credits the coin and removes it.</summary>
    public void land()
    {
        credit();
        World.Destroy(gameObject);
    }

    private void fly()
    {
        _flight?.Cancel();
        _flight = StartRoutine(animationScript.move(transform, _target!, SPEED, land));
    }

    private void credit()
    {
        if (credited || _person == null) return;
        credited = true;
        _person.addCoin(_count);
        _display?.updateValue();
    }
}
