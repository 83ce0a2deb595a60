using System.Globalization;

namespace Pelmora.windows;

public sealed partial class rateAlarmController
{
    private int _extraTries;

    /// <summary>The happy moments this run needs: the setting, and more after a low rating in an earlier run.</summary>
    public int triesNeeded => countTry + _extraTries;

    /// <summary>Today as stored: the same text for the same calendar day in any language.</summary>
    public string today() => World.Clock.Now.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private void startCounting()
    {
        var store = World.Store;
        if (store.HasKey(name_count_Max_try)) _extraTries = Math.Max(0, store.GetInt(name_count_Max_try));
        if (store.GetInt(name_Dont_Show) != 0)
        {
            notShowAgain = true;
            return;
        }
        if (!store.HasKey(name_Date_key))
        {
            reset();
            return;
        }
        if (damaged(store))
        {
            World.Log.Error("Stored rating counters are damaged; the waiting starts again from today");
            reset();
            return;
        }
        if (store.GetString(name_Date_key) != today())
        {
            store.SetInt(name_Count_Day, store.GetInt(name_Count_Day) + 1);
            store.SetString(name_Date_key, today());
        }
        store.SetInt(name_countInTheGame, store.GetInt(name_countInTheGame) + 1);
    }

    private static bool damaged(Engine.Storage.IPreferenceStore store) =>
        store.GetInt(name_Count_Day) < 0 || store.GetInt(name_countInTheGame) < 0 || store.GetInt(name_count_Try) < 0
        || store.GetInt(name_count_Max_try) < 0;

    /// <summary>A new waiting period: today is its first day.</summary>
    private void reset()
    {
        var store = World.Store;
        store.SetInt(name_Count_Day, 1);
        store.SetString(name_Date_key, today());
        store.SetInt(name_count_Try, 0);
        store.SetInt(name_countInTheGame, 0);
        store.DeleteKey(name_count_Max_try);
    }
}
