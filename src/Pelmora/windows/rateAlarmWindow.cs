using System.Collections;
using Pelmora.chests;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// The rating prompt: five stars that light under the finger (or the pressed mouse). Four or five stars end the
/// asking and, past the grown-ups' lock, open the store page; three or fewer make the next prompt wait. The
/// rating is kept the moment it is given; the prompt only lingers to show it. It is listed with the windows, so
/// the keys reach its buttons and Escape closes it.
/// </summary>
public sealed partial class rateAlarmWindow : CloseWindow
{
    public const string TEMPLATE = "window/rate";

    /// <summary>Seconds the lit stars stay before the prompt goes (real time: it may sit over a paused level).</summary>
    public const float HIGH_WAIT = 1f, LOW_WAIT = 1.5f;

    public Toggle? notShowAgain;
    public GameObject? thisWindow;
    public List<RateStar> _starButtons = new();
    public bool _isEnabled = true;
    public int _starsCount = -1;
    public rateAlarmController? controller;
    public Rect _size;

    private bool _going;

    /// <summary>How many stars were given; 0 until then.</summary>
    public int rating { get; private set; }

    public void clickOnRate()
    {
        rating = _starsCount + 1;
        controller?.setNotShowAgain();
        goAfter(HIGH_WAIT, openStorePage);
    }

    public void clickLowStar()
    {
        if (gone) return;
        rating = _starsCount + 1;
        controller?.addMaxCountTry();
        goAfter(LOW_WAIT, null);
    }

    public void clickLater()
    {
        if (gone) return;
        goAfter(LOW_WAIT, null);
    }

    public void close()
    {
        if (notShowAgain?.isOn == true) controller?.setNotShowAgain();
        destroy();
    }

    public void setStarsCount(Button _) => _isEnabled = false;

    public override Rect GetSize() => _size;

    private bool gone => thisWindow == null || thisWindow.IsDestroying || _going;

    private void goAfter(float seconds, Action<Transform?>? then)
    {
        if (gone) return;
        _going = true;
        StartRoutine(after(seconds, then));
    }

    private IEnumerator after(float seconds, Action<Transform?>? then)
    {
        yield return new WaitForSecondsRealtime(seconds);
        var parent = (thisWindow ?? gameObject).transform.parent;
        destroy();
        then?.Invoke(parent);
    }

    private void openStorePage(Transform? parent) =>
        arithmeticLock.Guard(World, parent, () => GlobalController.instance?.RateGame());

    private void destroy()
    {
        var root = thisWindow ?? gameObject;
        if (!root.IsDestroying) World.Destroy(root);
    }
}
