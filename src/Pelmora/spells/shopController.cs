using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.spells;

/// <summary>
/// The spell shop window: one offer row per spell of <see cref="orderSpell"/>. It registers as the shop, and
/// closing it is destroying it. In play the close button shows an arrow (back to the game), in the menu an exit cross.
/// </summary>
public sealed class shopController : CloseWindow
{
    public const string WINDOW_PREF = "shop/shopWindow";

    /// <summary>The scroll view of the offers; rows go into its content.</summary>
    public ScrollRect? content1;
    public GameObject? exitIco;
    public GameObject? arrow;

    /// <summary>Template of one offer row.</summary>
    public string cellShopSpellPref = "";
    public person.spell[] orderSpell = [];
    public Rect _size;

    private readonly List<cellShopSpell> _rows = new();

    protected override void Awake()
    {
        base.Awake();
        var content = content1?.content ?? transform;
        foreach (var spell in orderSpell)
        {
            var row = World.Content.Instantiate(cellShopSpellPref, content)?.GetComponent<cellShopSpell>();
            if (row == null) continue;
            row.SetType(spell);
            row.shop = this;
            _rows.Add(row);
        }
    }

    public override void Registrate() => WindowController.Registrate(this, WindowController.typeWindow.shop);

    public void openInGame()
    {
        exitIco?.SetActive(false);
        arrow?.SetActive(true);
    }

    public void close() => World.Destroy(gameObject);

    public override Rect GetSize() => _size;

    /// <summary>The offer rows, in the order shown.</summary>
    public IReadOnlyList<cellShopSpell> getRows() => _rows;
}
