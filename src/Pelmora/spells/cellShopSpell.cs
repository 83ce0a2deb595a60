using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// One offer of the shop: the spell's icon, how many the player has, how many one purchase gives and its price.
/// The stock number follows the record while the row exists.
/// </summary>
public sealed partial class cellShopSpell : Component
{
    public person.spell type;
    public Text? cost;
    public Text? count;
    public Image? ico;
    public int _countAddSpell;
    public int _cost;

    /// <summary>How many one purchase gives ("+3").</summary>
    public Text? add;

    /// <summary>The window the row lies in; the message goes over it.</summary>
    public shopController? shop;

    private person? _listened;

    public void SetType(person.spell spell) => type = spell;

    public int getCost() => _cost;

    public int getCount() => _countAddSpell;

    protected override void Start()
    {
        var offer = getByType(spellWorld.game(World)?.getSettings().getCostSpell(), type);
        _cost = offer.cost;
        _countAddSpell = offer.count;
        if (cost != null) cost.text = _cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (add != null) add.text = "+" + _countAddSpell.ToString(System.Globalization.CultureInfo.InvariantCulture);
        showIcon();
        _listened = coinDisplay.record();
        if (_listened == null) return;
        showStock(_listened.getCountSpell(type));
        _listened.onChangeCountSpell += onChangeCountSpell;
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.onChangeCountSpell -= onChangeCountSpell;
        _listened = null;
    }

    private void onChangeCountSpell(person.spell spell, int val)
    {
        if (spell == type) showStock(val);
    }

    private void showStock(int val)
    {
        if (count != null) count.text = val.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void showIcon()
    {
        if (ico == null) return;
        var infos = spellWorld.game(World)?.getSettings().getSpellInfo() ?? [];
        ico.sprite = World.Content.GetSprite(Array.Find(infos, i => i.spell == type)?.ico ?? cellSkillUi.icoName(type));
        ico.SetNativeSize();
    }
}
