using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// One coin counter. Its number rolls to a new value rather than jumping (in real time, so it also rolls while
/// the level is paused under the shop). Pressing it opens the shop when it names one.
/// </summary>
public sealed partial class coinPane : Component
{
    /// <summary>Seconds a new value takes to roll in.</summary>
    public const float ROLL_SEC = 0.5f;

    /// <summary>Template of the shop window to open when pressed; none: pressing does nothing.</summary>
    public string? shopController;

    /// <summary>Where the shop window is created.</summary>
    public Transform? parent;

    public Text? text;

    /// <summary>On the game screen: the shop opens for play and the level pauses.</summary>
    public bool inGame;

    /// <summary>Where flying coins land; the counter itself unless set.</summary>
    public Transform? ico;

    private int _target;
    private float _shown;
    private float _rate;
    private bool _hasValue;

    /// <summary>The number the counter says now.</summary>
    public int shown => (int)MathF.Round(_shown);

    /// <summary>The number it is rolling to.</summary>
    public int goal => _target;

    public Transform target() => ico ?? transform;

    protected override void Start() => spellWorld.game(World)?.getSettings().getCoinController().connectCoin(this);

    /// <summary>Shows <paramref name="val"/>: at once the first time, rolling after that.</summary>
    public void setCoin(int val)
    {
        _target = val;
        if (!_hasValue)
        {
            _hasValue = true;
            _shown = val;
            show();
            return;
        }
        _rate = MathF.Max(20f, MathF.Abs(val - _shown) / ROLL_SEC);
    }

    protected override void Update()
    {
        if (!_hasValue || _shown == _target) return;
        var step = _rate * World.Time.unscaledDeltaTime;
        _shown = MathF.Abs(_target - _shown) <= step ? _target : _shown + MathF.Sign(_target - _shown) * step;
        show();
    }

    private void show()
    {
        if (text != null) text.text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
