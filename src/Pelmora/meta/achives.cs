namespace Pelmora.meta;

/// <summary>
/// One achievement: its counter, the levels reached and the prizes still waiting. The ladder
/// (<see cref="startStep"/>, <see cref="fixedStep"/>, <see cref="_steps"/>) is authored with the new player's state.
/// </summary>
public sealed partial class achives
{
    /// <summary>Raised after any change of any achievement, so the progress is saved at once.</summary>
#pragma warning disable CS0067 // raised by the counting code of the achievements
    public static event Action? OnNeedSaveAchive;
#pragma warning restore CS0067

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
