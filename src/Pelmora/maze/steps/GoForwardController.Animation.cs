using Pelmora.data;
using Pelmora.audio;

namespace Pelmora.maze.steps;

public sealed partial class GoForwardController
{
    /// <summary>The window's own animation state, replayed from its saved point while the window stays.</summary>
    public const string STATE = "go_forward";

    /// <summary>The trigger of the closing animation, which ends at <see cref="DestroyWnd"/>.</summary>
    public const string CLOSE_TRIGGER = "close", CLOSE_STATE = "close";

    public const string SHOW_TEXT_ANIM = nameof(ShowTextAnim), BOUNDS = nameof(Bounds), SAVE_NORMALIZE_TIME = nameof(SaveNormalizeTime),
        ON_END_ANIM = nameof(OnEndAnim), DESTROY_WND = nameof(DestroyWnd);

    public void ShowTextAnim() => AudioController.PlaySound(showForward2);

    public void Bounds() => AudioController.PlaySound(bounds);

    public void SaveNormalizeTime() => normalizeTime = _animator?.normalizedTime ?? 0;

    public void OnEndAnim() => _animator?.Play(STATE, normalizeTime);

    /// <summary>The end of the closing animation: the game goes on and the window goes.</summary>
    public void DestroyWnd()
    {
        World.Time.timeScale = 1;
        _stoppedTime = false;
        World.Destroy(gameObject);
    }

    /// <summary>The window's button: the closing animation, or straight away without one.</summary>
    public void clickClose()
    {
        if (_animator?.controller?.GetState(CLOSE_STATE) != null) _animator.SetTrigger(CLOSE_TRIGGER);
        else DestroyWnd();
    }

    private void OnMoment(string state, string moment)
    {
        switch (moment)
        {
            case SHOW_TEXT_ANIM: ShowTextAnim(); break;
            case BOUNDS: Bounds(); break;
            case SAVE_NORMALIZE_TIME: SaveNormalizeTime(); break;
            case ON_END_ANIM: OnEndAnim(); break;
            case DESTROY_WND: DestroyWnd(); break;
        }
    }
}
