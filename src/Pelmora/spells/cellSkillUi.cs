using Pelmora.Engine.Hosting;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// One button of the skill bar: casts its spell in front of the character and shows the stock on a badge;
/// with an empty stock it opens the shop instead.
/// </summary>
public sealed partial class cellSkillUi : Component
{
    /// <summary>How far in front of the character a wall is set, in item-layer units.</summary>
    public const float DistanceWall = 70f;

    public float offsetYCenterFloc = 20f;

    /// <summary>The stock number; its parent is the badge.</summary>
    public Text? count;
    public person.spell spell;
    public AudioClip? clickBuySound;

    /// <summary>Shown instead of the badge while the stock is empty: a press opens the shop.</summary>
    public GameObject? emptyHint;

    /// <summary>Raised after a wall, ice blast or fireball was made.</summary>
    public event Action<GameObject, person.spell>? onSpellCreate;

    /// <summary>Raised when any skill button is pressed.</summary>
    public static event Action? OnClickButton
    {
        add => World.CurrentServices.Get<Listeners>().pressed += value;
        remove => World.CurrentServices.Get<Listeners>().pressed -= value;
    }

    /// <summary>Raised after every press: true when a spell was cast, false when the shop opened.</summary>
    public static event Action<bool>? OnUseSkill
    {
        add => World.CurrentServices.Get<Listeners>().used += value;
        remove => World.CurrentServices.Get<Listeners>().used -= value;
    }

    // Each World has its own listeners.
    private sealed class Listeners
    {
        public Action? pressed;
        public Action<bool>? used;
    }

    private Listeners? listeners => World.Services.Find<Listeners>();

    private person? _listened;

    /// <summary>Sprite name of a spell's icon when the catalogue names none.</summary>
    public static string icoName(person.spell spell) => "ico/spell/" + spell;

    public person.spell getSpell() => spell;

    // At the start rather than on creation, so whoever builds the bar can give it its record first.
    protected override void Start()
    {
        _listened = record();
        if (_listened == null) return;
        setCount(_listened.getCountSpell(spell));
        _listened.onChangeCountSpell += onChangeCountSpell;
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.onChangeCountSpell -= onChangeCountSpell;
        _listened = null;
    }

    private void onChangeCountSpell(person.spell changed, int val)
    {
        if (changed == spell) setCount(val);
    }

    /// <summary>Shows the stock; the badge only while there is some.</summary>
    public void setCount(int val)
    {
        emptyHint?.SetActive(val <= 0);
        if (count == null) return;
        count.text = val.ToString(System.Globalization.CultureInfo.InvariantCulture);
        count.transform.parent?.gameObject.SetActive(val > 0);
    }

    /// <summary>The button's press.</summary>
    public void onClick()
    {
        listeners?.pressed?.Invoke();
        UseSkill();
    }
}
