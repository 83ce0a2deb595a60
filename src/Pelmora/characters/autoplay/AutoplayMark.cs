using System.Collections;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.characters.autoplay;

/// <summary>
/// The little star over the character while autoplay holds it (the key "AI"): it shows, and every three seconds
/// it gives a hop and a twirl, so a child sees that the helper is on.
/// </summary>
public sealed class AutoplayMark : Component
{
    public const string PLAY = "Play";
    public const float _deltaSec = 3f;

    public System.Numerics.Vector2 _offsetPos;
    public Animator? _top;
    public personMoveController? _moveController;
    public Routine? _waitPlay;
    public bool _isAutoPlay;

    private OtherControll? _keys;

    public Animator? Mark => _top;

    protected override void Start()
    {
        ShowMark(false);
        _moveController ??= gameObject.GetComponentInParent<personMoveController>();
        _keys = _moveController?.OtherControll;
        if (_keys == null) return;
        _keys.OnAddOtherController += AddOtherControll;
        // Autoplay may have taken the character before the mark was up.
        if (_keys.IsControll(MoveAIPerson.CONTROLL_KEY)) AddOtherControll(true, MoveAIPerson.CONTROLL_KEY);
    }

    protected override void OnDestroy()
    {
        if (_keys != null) _keys.OnAddOtherController -= AddOtherControll;
    }

    public void AddOtherControll(bool added, string key)
    {
        if (key != MoveAIPerson.CONTROLL_KEY) return;
        _isAutoPlay = added;
        if (added)
        {
            ShowMark(true);
            _waitPlay ??= StartRoutine(playLoop());
        }
        else
        {
            _waitPlay?.Cancel();
            _waitPlay = null;
            ShowMark(false);
        }
    }

    private IEnumerator playLoop()
    {
        while (true)
        {
            if (_top != null && _top.isActiveAndEnabled) _top.SetTrigger(PLAY);
            yield return new WaitForSeconds(_deltaSec);
        }
    }

    public void ShowMark(bool show) => _top?.gameObject.SetActive(show);
}
