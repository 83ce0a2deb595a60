using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Bot;

/// <summary>
/// Short gestures that take several frames (a tap is down one frame, up the next), queued and played one step a
/// frame. While a gesture plays, the bot decides nothing else.
/// </summary>
public sealed class BotFingers(BotHand hand, BotEyes eyes)
{
    private readonly Queue<Action> _steps = new();

    public BotHand Hand => hand;

    /// <summary>Told what each gesture is, for a trace.</summary>
    public Action<string>? Note { get; set; }

    public bool Busy => _steps.Count > 0;

    /// <summary>Plays the next step of the queued gestures; false when there was none.</summary>
    public bool PlayNext()
    {
        if (_steps.Count == 0) return false;
        _steps.Dequeue()();
        return true;
    }

    public void Clear() => _steps.Clear();

    /// <summary>Taps the middle of a button, if a press there reaches it; false (nothing queued) when something covers it.</summary>
    public bool Tap(Button? button)
    {
        if (button?.gameObject.rectTransform is not { } rect) return false;
        var at = rect.worldRect.center;
        if (!eyes.Reaches(button.gameObject, at))
        {
            Note?.Invoke($"cannot reach {button.gameObject.name} at {at.X:F0},{at.Y:F0}: {eyes.TopAt(at)}");
            return false;
        }
        Note?.Invoke($"tap {button.gameObject.name} at {at.X:F0},{at.Y:F0}");
        TapAt(at);
        return true;
    }

    public void TapAt(Vector2 at)
    {
        _steps.Enqueue(hand.LetGoOfAll);
        _steps.Enqueue(() => hand.Press(at));
        _steps.Enqueue(hand.Lift);
    }

    /// <summary>Presses and lets go of a key, after letting go of the stick.</summary>
    public void Key(Key key, Key? turnFirst = null)
    {
        Note?.Invoke(turnFirst is { } t ? $"key {t} then {key}" : $"key {key}");
        _steps.Enqueue(hand.LetGoOfAll);
        if (turnFirst is { } turn)
        {
            _steps.Enqueue(() => hand.Hold(turn));
            _steps.Enqueue(() => hand.Let(turn));
        }
        _steps.Enqueue(() => hand.Hold(key));
        _steps.Enqueue(() => hand.Let(key));
    }

    /// <summary>Does nothing for a few frames (an animation plays, a window opens).</summary>
    public void Pause(int frames)
    {
        _steps.Enqueue(hand.LetGoOfAll);
        for (var i = 1; i < frames; i++) _steps.Enqueue(() => { });
    }
}
