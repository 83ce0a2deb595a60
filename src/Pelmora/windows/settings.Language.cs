using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

public sealed partial class settings
{
    /// <summary>The preference key of the language the player chose.</summary>
    public const string LANGUAGE_KEY = "language";

    /// <summary>The window's header.</summary>
    public Text? header;

    /// <summary>The mark on each language's button, shown on the language in use.</summary>
    public Dictionary<string, GameObject> languageMarks = new();

    private Localization? _listened;

    public void setLanguage(string code)
    {
        Platform.Lang.SetLanguage(code);
        // What is stored is what took effect: an unknown code leaves both as they were.
        if (Platform.Lang.Language == code) World.Store.SetString(LANGUAGE_KEY, code);
    }

    /// <summary>The language chosen here in an earlier run, if any.</summary>
    public static string? storedLanguage(IPreferenceStore store)
    {
        var code = store.GetString(LANGUAGE_KEY, "");
        return code.Length > 0 ? code : null;
    }

    private void StartLanguage()
    {
        _listened = Platform.Lang;
        _listened.languageChanged += ShowLanguage;
        ShowLanguage();
    }

    private void ShowLanguage()
    {
        if (header != null) TextFit.oneLine(header, Platform.Term("other/settings"), settingsTemplate.HEADER_FONT);
        ShowLabels();
        foreach (var (code, mark) in languageMarks) mark.SetActive(code == Platform.Lang.Language);
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.languageChanged -= ShowLanguage;
        _listened = null;
        base.OnDestroy();
    }
}
