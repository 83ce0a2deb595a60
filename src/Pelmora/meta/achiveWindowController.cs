using System.Globalization;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.meta;

/// <summary>
/// The achievement window: the player's record, then a cell for every waiting prize, every level in progress and
/// the last taken levels (six at most a kind), waiting prizes first. The cells are turned over a page at a time.
/// While a prize waits the gift's music box plays; no sound outlives the window.
/// </summary>
public sealed partial class achiveWindowController : CloseWindow
{
    public const string TEMPLATE = "window/achievements";
    public const int COUNT_SHOW_ACHIVES = 6;

    public Rect _size;
    public Text? recordText;
    public Transform? contentAchives;
    public string cellAchTPref = CellAchivesTaken.TEMPLATE;
    public string cellAchNOpPref = CellAchivesNotOpen.TEMPLATE;
    public List<Sprite?> bgsAchives = new();
    public GameObject? exitIco;
    public GameObject? arrow;
    public AudioClip? giftSound;

    /// <summary>A prize was taken here (its kind, and the row it paid).</summary>
    public event Action<achives.achive, steps>? onPrizeTaken;

    private readonly List<PriorityAchive> _cells = new();
    private bool _built;

    protected override void Start()
    {
        var saves = IGameData.instance?.getSaves();
        if (recordText != null) recordText.text = (saves?.getCountMaxStep() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (saves != null) build(saves.GetAchives());
        _built = true;
        showPage(0);
        updateGiftSound();
    }

    /// <summary>In play: the way back is the arrow, not the cross.</summary>
    public void openInGame()
    {
        exitIco?.SetActive(false);
        arrow?.SetActive(true);
    }

    /// <summary>Escape and the pad's B close it whichever way back it shows (the cross, or in play the arrow).</summary>
    public override bool cancel()
    {
        close();
        return true;
    }

    public void close()
    {
        AudioController.StopAmbient(giftSound);
        if (!gameObject.IsDestroying) World.Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        AudioController.StopAmbient(giftSound);
        base.OnDestroy();
    }

    public override Rect GetSize() => _size;

    /// <summary>The cells in the order shown.</summary>
    public IReadOnlyList<PriorityAchive> getCells() => _cells;

    private void updateGiftSound()
    {
        if (IGameData.instance?.getSaves().GetAchives().isExistNewAchievements() == true) AudioController.PlayAmbient(giftSound);
        else AudioController.StopAmbient(giftSound);
    }

    /// <summary>The background of a level: its own, or the last one past the list.</summary>
    public Sprite? background(int index) =>
        bgsAchives.Count == 0 ? null : bgsAchives[Math.Clamp(index, 0, bgsAchives.Count - 1)];

    public static achiveWindowController? Open(Engine.Hosting.World world, Transform? parent) =>
        world.Content.Instantiate(TEMPLATE, parent)?.GetComponent<achiveWindowController>();
}
