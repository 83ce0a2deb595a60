using System.Globalization;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.chests;

/// <summary>
/// The grown-ups' lock: a product of two numbers to type in. The right answer raises <see cref="OnOK"/> once and
/// closes the window; a wrong one brings a new problem; closing it raises nothing. Digit keys, Backspace and
/// Enter work as the pad does.
/// </summary>
public sealed partial class Calculator : CloseWindow
{
    public const string TEMPLATE = "window/calculator";

    /// <summary>The sign between the factors.</summary>
    public const string TIMES = "\u2217";

    public Text? expressionText;
    public CalculatBtn[] _buttons = [];
    public Text? _resultText;
    public Button? _resultBtn;
    public Button? _closeBtn;
    public Rect _size;
    public event Action? OnOK;

    private int _result;
    private string _typed = "";

    /// <summary>The answer that opens the lock.</summary>
    public int expected => _result;

    /// <summary>What has been typed so far.</summary>
    public string typed => _typed;

    protected override void Awake()
    {
        base.Awake();
        for (var i = 0; i < _buttons.Length; i++)
        {
            var digit = i;
            _buttons[i].ini(digit.ToString(CultureInfo.InvariantCulture), () => ClickNum(digit));
        }
        if (_resultBtn != null) _resultBtn.onClick += CheckResult;
        if (_closeBtn != null) _closeBtn.onClick += Close;
        GenerateExpression();
    }

    public void GenerateExpression()
    {
        var m = World.Random.Next(40, 99);
        var (y, x) = problem(m, World.Random.Next(4, m - 1));
        _result = x * y;
        SetTyped("");
        if (expressionText != null) expressionText.text = string.Create(CultureInfo.InvariantCulture, $"{y}{TIMES}{x}");
    }

    /// <summary>The two factors (shown first, second) of a problem drawn as a number near <paramref name="m"/> and a second draw.</summary>
    public static (int y, int x) problem(int m, int second)
    {
        var h = second / 2;
        var x = m / h;
        return (m / x, x);
    }

    /// <summary>Types a digit; the answer has two digits at most.</summary>
    public void ClickNum(int val)
    {
        if (_typed.Length > 1) return;
        SetTyped(_typed + val.ToString(CultureInfo.InvariantCulture));
    }

    public void Erase()
    {
        if (_typed.Length > 0) SetTyped(_typed[..^1]);
    }

    public void CheckResult()
    {
        if (_typed.Length > 0 && int.TryParse(_typed, NumberStyles.None, CultureInfo.InvariantCulture, out var answer) && answer == _result)
        {
            var ok = OnOK;
            OnOK = null;
            ok?.Invoke();
            Close();
            return;
        }
        GenerateExpression();
    }

    public void Close()
    {
        OnOK = null;
        if (!gameObject.IsDestroying) World.Destroy(gameObject);
    }

    public override Rect GetSize() => _size;

    private void SetTyped(string value)
    {
        _typed = value;
        if (_resultText != null) _resultText.text = value.Length == 0 ? "?" : value;
    }
}
