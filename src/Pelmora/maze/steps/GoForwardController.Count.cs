using Pelmora.data;
using System.Collections;
using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.windows;

namespace Pelmora.maze.steps;

public sealed partial class GoForwardController
{
    /// <summary>The name of the ticking sound's object while the number counts up.</summary>
    public const string TICK_OBJECT = "AudioController";

    private Routine? _countUp;
    private GameObject? _tick;

    /// <summary>The number now shown by the count-up.</summary>
    public long shownNumber { get; private set; }

    /// <summary>True once the count-up has reached its number.</summary>
    public bool countDone { get; private set; }

    /// <summary>Counts the shown number up from 0 to <paramref name="countCurrStep"/> in about <see cref="forSec"/> seconds of real time.</summary>
    public void CalculateTimer(long countCurrStep)
    {
        _countUp?.Cancel();
        removeTick();
        countDone = false;
        // A counter already past the next level's count would otherwise count down for ever.
        var n = Math.Max(countCurrStep, 0);
        if (n == 0 || forSec <= 0 || deltaStep <= 0)
        {
            finish(n);
            return;
        }
        show(0);
        _countUp = StartRoutine(countUp(n));
    }

    private IEnumerator countUp(long n)
    {
        var deltaNum = deltaStep * ((double)n / forSec);
        if (AudioController.isSoundOn() && numbersTick != null)
        {
            _tick = World.CreateObject(TICK_OBJECT, transform);
            var source = _tick.AddComponent<AudioSource>();
            source.clip = numbersTick;
            source.loop = true;
            source.volume = AudioController.effectsVolume;
            source.Play();
        }
        double number = 0;
        while (number < n)
        {
            yield return new WaitForSecondsRealtime(deltaStep);
            number = Math.Min(number + deltaNum, n);
            show((long)number);
        }
        finish(n);
    }

    private void finish(long n)
    {
        removeTick();
        show(n);
        countDone = true;
    }

    private void show(long number)
    {
        shownNumber = number;
        if (stepNum != null) TextFit.oneLine(stepNum, splitBigNumber.split(number), GoForwardTemplate.NUMBER_FONT);
    }

    private void removeTick()
    {
        if (_tick != null && !_tick.IsDestroying) World.Destroy(_tick);
        _tick = null;
    }
}
