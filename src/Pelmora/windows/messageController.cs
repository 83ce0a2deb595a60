using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>The message window: a text, an OK button and sometimes a close control.</summary>
public sealed class messageController : CloseWindow
{
    public const string TEMPLATE = "window_default";

    public Text? message;
    public Rect _size;
    public Action? onOk;

    public void setText(string text)
    {
        if (message != null) message.text = text;
    }

    public void clickOk()
    {
        onOk?.Invoke();
        World.Destroy(gameObject);
    }

    public void clickClose()
    {
        RaiseClose();
        World.Destroy(gameObject);
    }

    public override Rect GetSize() => _size;

    /// <summary>Opens a message over <paramref name="parent"/> with an already localised text.</summary>
    public static messageController? Show(Engine.Hosting.World world, Transform parent, string text)
    {
        var window = world.Content.Instantiate(TEMPLATE, parent)?.GetComponent<messageController>();
        window?.setText(text);
        return window;
    }
}
