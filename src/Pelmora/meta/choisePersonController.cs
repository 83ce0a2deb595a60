using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.meta.templates;
using Pelmora.platform;

namespace Pelmora.meta;

/// <summary>
/// The menu around its carousel of characters. The main button plays with the character in the middle, buys it
/// for coins, or is hidden for a character won through an achievement. It also opens the daily gift when one is
/// due, and the achievement, settings and shop windows from their buttons.
/// </summary>
public sealed partial class choisePersonController : Component
{
    public Transform? thisWindow;
    public string cellImagePrefab = menuCell.TEMPLATE;
    public scrollingMenu? scrollPerson;
    /// <summary>The main button and its price; it plays, buys or gives way to a hint.</summary>
    public readonly menuMainButton mainButton = new();
    public string achiveWindow = achiveWindowController.TEMPLATE;
    /// <summary>One hello a character, by its place.</summary>
    public List<AudioClip?> reactionSound = new();
    public string dilyController = DilyController.TEMPLATE;
    public GameObject? glowAchiveBtn;
    public AudioClip? playSound;
    public AudioClip? buyPersonSound;
    public personType[] personsType = [];
    /// <summary>The daily gift is open: the hellos are quieter under it.</summary>
    public bool dailyOpenNow;

    private readonly List<menuCell> _cells = new();
    private AchivesDictionary? _achievements;

    public statePerson state => mainButton.state;

    public IReadOnlyList<menuCell> cells => _cells;

    protected override void Start()
    {
        mainButton.show(statePerson.play);
        var game = IGameData.instance;
        if (game == null || scrollPerson == null) return;
        personsType = game.getSettings().getPersonType();
        scrollPerson.onChangeScroll += onChangeScroll;
        for (var i = 0; i < personsType.Length; i++) buildCell(i);
        scrollPerson.refreshCells();
        scrollPerson.jumpToIndex(chosenIndex());
        openDailyIfDue();
        Platform.Ads.ShowInterstitial();
        refreshGlow();
        _achievements = game.getSaves().GetAchives();
        _achievements.onGetNewAchives += onNewAchievement;
    }

    protected override void OnDestroy()
    {
        if (_achievements != null) _achievements.onGetNewAchives -= onNewAchievement;
        _achievements = null;
    }

    /// <summary>The last character marked chosen; the first when none is.</summary>
    public int chosenIndex() => Array.FindLastIndex(personsType, p => p.getChosen()) is var i && i >= 0 ? i : 0;

    public personType? target => scrollPerson is { } s && s.getTargetIndex() < personsType.Length ? personsType[s.getTargetIndex()] : null;

    private void buildCell(int i)
    {
        var cell = World.Content.Instantiate(cellImagePrefab, scrollPerson!.getContent())?.GetComponent<menuCell>();
        if (cell == null) return;
        cell.index = i;
        cell.carousel = scrollPerson;
        _cells.Add(cell);
        dress(cell, personsType[i]);
    }

    /// <summary>A locked character with a locked look shows it (with its present, when it is won); any other shows itself.</summary>
    private void dress(menuCell cell, personType type)
    {
        if (type.getLocked() && type.existLockedView())
        {
            var look = type.getLocedView(World);
            if (look != null && type.getAchiveName() != personType.personName.none) giftParts.dress(look, type, reloadSkin, thisWindow);
            cell.show(look, locked: true);
            return;
        }
        cell.show(type.getObj(World), type.getLocked());
    }

    /// <summary>Rebuilds the cell of a character whose look changed (it was won).</summary>
    public void reloadSkin(personType type)
    {
        var i = Array.IndexOf(personsType, type);
        if (i < 0 || i >= _cells.Count) return;
        dress(_cells[i], type);
        scrollPerson?.changeScroll();
        if (scrollPerson?.getTargetIndex() == i) onChangeScroll(i);
    }
}
