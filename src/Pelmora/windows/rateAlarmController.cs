using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>
/// Decides when the game may ask for a rating: after enough days and starts, and after passing over a few happy
/// moments. A high rating ends the asking for good; a low one makes the next prompt wait longer. Lives for the
/// whole run and counts each start once.
/// </summary>
public sealed partial class rateAlarmController : Component
{
    public const string name_Date_key = "Datekey";
    public const string name_Count_Day = "CountDay";
    public const string name_Dont_Show = "dontShowAgain";
    public const string name_count_Try = "countTry";
    public const string name_countInTheGame = "countInTheGame";
    public const string name_count_Max_try = "countMaxTry";

    /// <summary>More chances to pass over after a low rating.</summary>
    public const int EXTRA_TRY = 8;

    /// <summary>Distinct days of play needed.</summary>
    public int everyDay = 2;
    /// <summary>Starts of the game needed.</summary>
    public int countInTheGame = 3;
    /// <summary>Happy moments needed; the ones before are passed over.</summary>
    public int countTry = 2;
    public string windowPrefab = rateAlarmWindow.TEMPLATE;
    public bool notShowAgain;

    public static rateAlarmController? instance() => World.Current?.Services.Find<rateAlarmController>();

    /// <summary>The controller of this World, made on a host kept across scenes the first time it is asked for.</summary>
    public static rateAlarmController Ensure(World world)
    {
        if (world.Services.Find<rateAlarmController>() is { gameObject.IsDestroying: false } existing) return existing;
        var host = world.CreateObject("rateAlarm");
        world.DontDestroyOnLoad(host);
        return host.AddComponent<rateAlarmController>();
    }

    protected override void Awake() => World.Services.Set(this);

    protected override void OnDestroy() => World.Services.Remove(this);

    protected override void Start() => startCounting();

    /// <summary>Shows the prompt under <paramref name="parent"/> when the counters allow; true when it was shown.</summary>
    public bool ShowIfCan(Transform? parent, Func<bool>? condition = null)
    {
        World.Log.Info("ShowIfCan:" + notShowAgain);
        if (notShowAgain) return false;
        if (condition != null && !condition()) return false;
        var store = World.Store;
        if (everyDay > 0 && store.GetInt(name_Count_Day) < everyDay) return false;
        if (countInTheGame > 0 && store.GetInt(name_countInTheGame) < countInTheGame) return false;
        if (countTry > 0)
        {
            World.Log.Info("ShowWindow && countTry > 0");
            var passed = store.GetInt(name_count_Try);
            if (passed < triesNeeded - 1)
            {
                store.SetInt(name_count_Try, passed + 1);
                return false;
            }
        }
        return ShowRateAlarm(parent) != null;
    }

    /// <summary>The prompt at once, unless the player asked never to be asked again.</summary>
    public rateAlarmWindow? ShowRateAlarm(Transform? parent)
    {
        World.Log.Info("ShowRateAlarm");
        if (string.IsNullOrEmpty(windowPrefab) || parent == null || World.Store.GetInt(name_Dont_Show) != 0 || notShowAgain) return null;
        var window = World.Content.Instantiate(windowPrefab, parent)?.GetComponent<rateAlarmWindow>();
        if (window == null) return null;
        window.controller = this;
        reset();
        return window;
    }

    public void setNotShowAgain()
    {
        notShowAgain = true;
        World.Store.SetInt(name_Dont_Show, 1);
    }

    public void addMaxCountTry() => World.Store.SetInt(name_count_Max_try, EXTRA_TRY);
}
