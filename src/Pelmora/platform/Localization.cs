using Pelmora.data;
using System.Globalization;
using System.Text.Json;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.shell;

namespace Pelmora.platform;

/// <summary>
/// Term keys to texts in the player's language. A key the language lacks falls back to English,
/// then to the key itself, with a warning once per key.
/// </summary>
public sealed class Localization
{
    public const string English = "en";
    public static readonly string[] Languages = [English, "ru"];

    private readonly Dictionary<string, Dictionary<string, string>> _tables;
    private readonly Log _log;

    public Localization(Dictionary<string, Dictionary<string, string>> tables, string language, Log log)
    {
        _tables = tables;
        _log = log;
        language = Normalise(language);
        Language = _tables.ContainsKey(language) ? language : English;
    }

    /// <summary>The language now shown ("en", "ru").</summary>
    public string Language { get; private set; }

    public event Action? languageChanged;

    public IReadOnlyDictionary<string, string> Table(string language) => _tables[language];

    public void SetLanguage(string language)
    {
        language = Normalise(language);
        if (!_tables.ContainsKey(language) || language == Language) return;
        Language = language;
        languageChanged?.Invoke();
    }

    public string Get(string key)
    {
        if (_tables[Language].TryGetValue(key, out var text)) return text;
        _log.WarningOnce($"Missing term \"{key}\" in language {Language}");
        return _tables[English].TryGetValue(key, out var en) ? en : key;
    }

    /// <summary>The text of a key with its placeholders ({0}, {1}...) filled in.</summary>
    public string Format(string key, params object[] args)
    {
        var pattern = Get(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, args);
        }
        catch (FormatException)
        {
            _log.WarningOnce($"Term \"{key}\" has a broken pattern: {pattern}");
            return pattern;
        }
    }

    public static string SystemLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    private static string Normalise(string code) => code.Trim().ToLowerInvariant().Split('-', '_')[0];

    /// <summary>Reads lang/en.json and the other tables; a missing or damaged file names itself.</summary>
    public static Localization Load(DataFolder data, string language, Log log)
    {
        var tables = new Dictionary<string, Dictionary<string, string>>();
        foreach (var code in Languages)
        {
            var file = $"lang/{code}.json";
            tables[code] = ReadTable(data, file);
        }
        return new Localization(tables, language, log);
    }

    private static Dictionary<string, string> ReadTable(DataFolder data, string file)
    {
        if (!data.Exists(file)) throw new GameDataException($"{data.Combine(file)}: the language file is missing.");
        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(data.ReadText(file));
            if (table == null || table.Count == 0) throw new GameDataException($"{data.Combine(file)}: the language file is empty.");
            // A term written as null would show as nothing, or end the game where its text is used.
            foreach (var (key, text) in table)
                if (text == null) throw new GameDataException($"{data.Combine(file)}: the term \"{key}\" has no text.");
            return table;
        }
        catch (JsonException e)
        {
            throw new GameDataException($"{data.Combine(file)}: the language file is damaged ({e.Message}).", e);
        }
    }
}
