using Pelmora.data;
using System.Collections;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>A countdown in steps of 0.2 seconds whose picture's fill shows the time left.</summary>
public sealed class timer : Component
{
    public const float STEP = 0.2f;

    public Image? img;
    public float currSec;
    public float maxSec;
    public Action? callBack;

    private Routine? _countdown;

    /// <summary>Starts the countdown, or during one sets it back to full with the new values.</summary>
    public void start(float sec, Action callBack)
    {
        currSec = maxSec = sec;
        this.callBack = callBack;
        if (img != null) img.fillAmount = 1;
        if (_countdown is { isDone: false }) return;
        _countdown = StartRoutine(countdown());
    }

    public bool isRunning => _countdown is { isDone: false };

    // Float steps on purpose: 1 second takes 6 steps, as the rounding rest keeps it above 0 after 5.
    private IEnumerator countdown()
    {
        while (currSec > 0)
        {
            yield return new WaitForSeconds(STEP);
            currSec -= STEP;
            if (img != null) img.fillAmount = maxSec > 0 ? currSec / maxSec : 0;
        }
        callBack?.Invoke();
    }
}
