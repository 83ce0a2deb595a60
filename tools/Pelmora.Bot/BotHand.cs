using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.Bot;

/// <summary>
/// The bot's hand on the devices a player has: the pointer (finger or mouse) and the keys. Everything the bot
/// does to the game goes through here, into the same input snapshot the desktop host fills.
/// </summary>
public sealed class BotHand(ManualInput input)
{
    private readonly HashSet<Key> _held = new();

    public bool PointerHeld => input.State.pointerHeld;

    public Vector2 PointerAt => input.State.pointerPosition;

    public void Press(Vector2 at) => input.Press(at);

    public void MoveTo(Vector2 at) => input.MovePointer(at);

    public void Lift() => input.Release();

    public void Hold(Key key)
    {
        if (_held.Add(key)) input.HoldKey(key);
    }

    public void Let(Key key)
    {
        if (_held.Remove(key)) input.ReleaseKey(key);
    }

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Lets go of every key and lifts the pointer.</summary>
    public void LetGoOfAll()
    {
        foreach (var key in _held) input.ReleaseKey(key);
        _held.Clear();
        if (PointerHeld) Lift();
    }

    public void LetAllKeys()
    {
        foreach (var key in _held) input.ReleaseKey(key);
        _held.Clear();
    }
}
