using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.chests;

/// <summary>One key of the lock's pad: its digit, drawn twice (the second a shadow behind), and its button.</summary>
public sealed class CalculatBtn : Component
{
    public Text? _textMain;
    public Text? _textShadow;
    public Button? _btn;

    public void ini(string text, Action onClick)
    {
        if (_btn != null) _btn.onClick += onClick;
        if (_textMain != null) _textMain.text = text;
        if (_textShadow != null) _textShadow.text = text;
    }
}
