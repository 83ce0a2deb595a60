using Pelmora.data;
using Pelmora.Engine.Hosting;

namespace Pelmora.spells;

/// <summary>
/// Where the spells count their deeds for the achievements (enemies burned, re-frozen, walls destroyed).
/// The achievements plug their counter in here; until then the deeds go uncounted.
/// </summary>
public static class spellDeeds
{
    public static Action<achives.achive, int>? counter
    {
        get => World.Current?.Services.Find<Counter>()?.count;
        set => World.CurrentServices.Get<Counter>().count = value;
    }

    public static void addCount(achives.achive achive, int val) => counter?.Invoke(achive, val);

    // Each World counts its own deeds.
    private sealed class Counter
    {
        public Action<achives.achive, int>? count;
    }
}
