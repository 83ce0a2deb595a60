using Pelmora.chests;
using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>
/// The game screen's row of running timed bonuses, and what the bonuses do to the character: protection hides
/// it partly, the freeze holds it in ice. One per game scene.
/// </summary>
public sealed partial class bonusController : Component, IBonusDisplay, IFreezeTrapView
{
    /// <summary>Template of one countdown icon.</summary>
    public string bonusPrefab = "";
    public RectTransform? parentBonus;

    /// <summary>Flight speed of a new icon, units a second.</summary>
    public float speed = 1500f;

    public AudioClip? freezedSound;
    public AudioClip? protectSound;
    public AudioClip[] sadSound = [];

    /// <summary>The player's record; the game's unless set.</summary>
    public person? personData;

    /// <summary>The character's look and its body, and the layer new icons start on; the level's unless set.</summary>
    public GameObject? characterView;
    public GameObject? characterBody;
    public Transform? windowLayer;

    /// <summary>The spells' icons and seconds; the catalogue's unless set.</summary>
    public spellInfo[]? spellInfos;

    private person? _listened;

    // At the start rather than on creation, so whoever builds the row can give it its record first.
    protected override void Start()
    {
        if (_listened != null) return;
        _listened = record();
        if (_listened == null) return;
        _listened.onAddBonus += onAddBonus;
        _listened.onDelBonus += onDelBonus;
    }

    protected override void OnDestroy()
    {
        if (_listened == null) return;
        _listened.onAddBonus -= onAddBonus;
        _listened.onDelBonus -= onDelBonus;
        _listened = null;
    }

    public person? record() => personData ?? spellWorld.game(World)?.getSaves().person;

    private GameObject? view() => characterView ?? spellWorld.level(World)?.getPerson();

    private GameObject? body() => characterBody ?? spellWorld.level(World)?.getpersonRigidBody() ?? view();

    private Transform layer() => windowLayer ?? spellWorld.level(World)?.getParentForWindow() ?? transform;

    public spellInfo? infoOf(person.spell spell)
    {
        var infos = spellInfos ?? spellWorld.game(World)?.getSettings().getSpellInfo() ?? [];
        return Array.Find(infos, i => i.spell == spell);
    }

    // A sprung freezing trap shows its marker leaving the chest; the freeze itself follows the bonus here.
    public void showFreezeTrap(System.Numerics.Vector2 chestPosition) => createCell(person.spell.frozzen, chestPosition);

    public bool runsFreeze => true;
}
