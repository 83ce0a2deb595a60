using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// Asked when the player leaves the level for the menu: the game stands still while it is open, it tells the
/// run's steps, OK saves and leaves (the opener's action), the close control goes back to playing.
/// </summary>
public sealed class saveAndExitController : CloseWindow
{
    public const string TEMPLATE = "saveAndExitWindow";

    public Rect _size;
    public Text? numberText;
    public Action? onClickOk;

    private bool _resumesOnClose;

    protected override void Start()
    {
        World.Time.timeScale = 0;
        ResumeOnClose();
    }

    public void ini(long countSteps, Action? onClickOk)
    {
        if (numberText != null) numberText.text = Platform.Lang.Format("other/savegameWnd", splitBigNumber.split(countSteps));
        this.onClickOk = onClickOk;
        ResumeOnClose();
    }

    /// <summary>Runs the opener's action once; the window stays until the scene it leads to replaces it.</summary>
    public void clickOk()
    {
        var action = onClickOk;
        onClickOk = null;
        action?.Invoke();
    }

    public void clickClose() => World.Destroy(gameObject);

    public override Rect GetSize() => _size;

    // Whatever closes the window (its button or the scene change after OK), play may go on.
    private void ResumeOnClose()
    {
        if (_resumesOnClose) return;
        _resumesOnClose = true;
        OnClose += _ => World.Time.timeScale = 1;
    }

    /// <summary>Opens the window under <paramref name="parent"/> with the run's steps and what OK does.</summary>
    public static saveAndExitController? Open(World world, Transform? parent, long countSteps, Action onClickOk)
    {
        var window = world.Content.Instantiate(TEMPLATE, parent)?.GetComponent<saveAndExitController>();
        window?.ini(countSteps, onClickOk);
        return window;
    }
}
