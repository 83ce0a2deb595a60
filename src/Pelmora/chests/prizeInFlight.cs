using Pelmora.Engine.Scene;

namespace Pelmora.chests;

/// <summary>
/// A won thing on its way to the screen: what it gives is given on landing, or when the flight is cut short
/// (its object removed with the scene), so a prize is never lost in the air.
/// </summary>
public sealed class prizeInFlight : Component
{
    private Action? _give;

    public void ini(Action give) => _give = give;

    public bool landed => _give is null;

    /// <summary>Gives the prize and removes the flying picture.</summary>
    public void land()
    {
        give();
        World.Destroy(gameObject);
    }

    private void give()
    {
        var give = _give;
        _give = null;
        give?.Invoke();
    }

    protected override void OnDestroy() => give();
}
