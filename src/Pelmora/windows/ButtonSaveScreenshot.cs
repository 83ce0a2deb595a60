using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// The camera button: a tap saves a picture of the screen into the pictures folder with the buttons around it (and
/// itself) hidden for that frame. They come back however it ends; when nothing could be saved a message says so.
/// </summary>
public sealed class ButtonSaveScreenshot : Component, IScreenshotNotices
{
    public const string Name = screenPhoto.NAME;
    public const string NameSaveIndex = screenPhoto.INDEX_KEY;

    public List<GameObject> _hidedObject { get; } = new();

    public IStoragePermission requestPermission = null!;

    /// <summary>The picture's bytes, as soon as it is taken.</summary>
    public event Action<byte[]>? OnDoScreen;

    public event Action? OnBeforeScreen;

    public event Action? OnAfterScreen;

    /// <summary>The file the picture was saved to.</summary>
    public event Action<string>? OnSaved;

    private Button? _button;

    protected override void Awake() => requestPermission = Platform.Permission;

    protected override void Start()
    {
        _button = GetComponent<Button>();
        if (_button != null) _button.onClick += OnClick;
    }

    protected override void OnDestroy()
    {
        if (_button != null) _button.onClick -= OnClick;
    }

    public void OnClick()
    {
        World.Log.Info("photoClick");
        if (screenPhoto.busy(World)) return;
        try
        {
            if (!requestPermission.hasPermission())
            {
                requestPermission.request();
                return;
            }
            OnBeforeScreen?.Invoke();
            World.Log.Info("photo1");
            var hide = new List<GameObject>(_hidedObject) { gameObject };
            screenPhoto.take(World, hide, Saved, bytes => OnDoScreen?.Invoke(bytes));
        }
        catch (Exception e)
        {
            World.Log.Error("Error:" + e.Message);
        }
    }

    private void Saved(string? path)
    {
        OnAfterScreen?.Invoke();
        if (gameObject.IsDestroyed) return;
        if (path == null)
        {
            messageController.Show(World, transform.root, Platform.Term("notice/pictureFailed"));
            return;
        }
        screenNotice.Show(World, Platform.Lang.Format("notice/pictureSaved", settings.shortPath(path)));
        OnSaved?.Invoke(path);
    }
}
