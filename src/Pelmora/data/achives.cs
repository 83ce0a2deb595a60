using Pelmora.Engine.Hosting;
namespace Pelmora.data;

/// <summary>
/// One achievement: its counter, the levels reached and the prizes still waiting. The ladder
/// (<see cref="startStep"/>, <see cref="fixedStep"/>, <see cref="_steps"/>) is authored with the new player's state.
/// </summary>
public sealed partial class achives
{
    /// <summary>Raised after any change of any achievement, so the progress is saved at once.</summary>
    public static event Action? OnNeedSaveAchive
    {
        add => World.CurrentServices.Get<Listeners>().save += value;
        remove => World.CurrentServices.Get<Listeners>().save -= value;
    }

    /// <summary>Tells the World's listeners that an achievement changed.</summary>
    public static void RaiseNeedSave() => World.Current?.Services.Find<Listeners>()?.save?.Invoke();

    // Each World has its own listeners.
    private sealed class Listeners
    {
        public Action? save;
    }

    public achive _achive;
    /// <summary>Sprite name of the icon.</summary>
    public string _sprite = "";
    public int currentCount;
    public List<int> noTakeIndex = new();
    public int lastIndex;
    public int startStep;
    public int needForNextStep;
    /// <summary>Explicit level counts in rising order; null or empty means the count doubles.</summary>
    public List<int>? fixedStep;
    public List<steps> _steps = new();
}
