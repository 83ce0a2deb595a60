namespace Pelmora.data;

/// <summary>
/// The player's record: coins, chosen character, spell stock and running timed bonuses.
/// Stored as one JSON text; the events are never written.
/// </summary>
public sealed partial class person
{
    public int countCoin;
    public int chosePersonType;
    public countSpell[] spells = [];
    public List<activeBonus> _activeBonus = new();

    /// <summary>Raised with the spell and its new count after a stock changes.</summary>
    public event Action<spell, int>? onChangeCountSpell;
    /// <summary>Raised when a timed bonus is started or extended.</summary>
    public event Action<spell>? onAddBonus;
    /// <summary>Raised when a timed bonus has run out and is removed.</summary>
    public event Action<spell>? onDelBonus;
    /// <summary>Raised after the coin count changes.</summary>
    public event Action? onChangeCoin;

    public int getChosePersonType() => chosePersonType;

    public void setChosePersonType(int index) => chosePersonType = index;
}
