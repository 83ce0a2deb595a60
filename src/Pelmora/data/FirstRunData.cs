using System.Globalization;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.data;

/// <summary>
/// When the game was first run (universal time), stored under "firstRunData" as "dd-MM-yyyy HH:mm".
/// One per World, made on its store and clock.
/// </summary>
public sealed class FirstRunData
{
    public const string KEY = "firstRunData";
    public const string FORMAT = "dd-MM-yyyy HH:mm";
    private static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    private readonly IPreferenceStore _store;
    private readonly IClock _clock;
    private DateTime? _time;
    private bool _firstSession;

    public FirstRunData(IPreferenceStore store, IClock clock)
    {
        _store = store;
        _clock = clock;
    }

    public bool isFirstSession => _firstSession || !_store.HasKey(KEY);

    public DateTime runData => _time ??= readOrStamp();

    private DateTime readOrStamp()
    {
        if (!_store.HasKey(KEY)) _firstSession = true;
        else if (DateTime.TryParseExact(_store.GetString(KEY), FORMAT, Culture,
                     DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var stored))
            return stored;

        var now = _clock.Now.ToUniversalTime();
        _store.SetString(KEY, now.ToString(FORMAT, Culture));
        return now;
    }
}
