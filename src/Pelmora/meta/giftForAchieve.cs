using Pelmora.audio;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.meta;

/// <summary>
/// The gift marker of the play screen. A level reached in play sends a gift flying from the character to it; a
/// waiting prize keeps one sitting there. Pressing it pauses the level and opens the achievement window.
/// </summary>
public sealed class giftForAchieve : Component
{
    public string giftObj = "";
    public string achiveWindowPrefab = achiveWindowController.TEMPLATE;
    /// <summary>Screen tenths a second.</summary>
    public float speedGift = 9f;
    public bool existGift;
    public AudioClip? opePrizeSound;
    /// <summary>Where the flying gift is drawn: over the map.</summary>
    public Transform? flyLayer;

    private AchivesDictionary? _listened;

    protected override void Start()
    {
        _listened = spellWorld.game(World)?.getSaves().GetAchives();
        if (_listened == null) return;
        _listened.onGetNewAchives += onNewLevel;
        if (_listened.isExistNewAchievements()) placeGift();
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.onGetNewAchives -= onNewLevel;
        _listened = null;
    }

    private void placeGift()
    {
        if (World.Content.Instantiate(giftObj, transform) != null) existGift = true;
    }

    private void onNewLevel(achives.achive _)
    {
        var from = spellWorld.level(World)?.getpersonRigidBody()?.transform.position;
        var gift = from == null ? null : World.Content.Instantiate(giftObj, flyLayer ?? transform.parent);
        if (gift == null)
        {
            if (!existGift) placeGift();
            return;
        }
        gift.transform.position = from!.Value;
        // On the game's host: a scene change ends the flight with the scene, the marker no longer matters then.
        StartRoutine(animationScript.move(gift.transform, transform, speedGift, () => land(gift)));
    }

    private void land(GameObject gift)
    {
        if (existGift)
        {
            World.Destroy(gift);
            return;
        }
        gift.transform.SetParent(transform);
        gift.transform.localPosition = System.Numerics.Vector2.Zero;
        existGift = true;
    }

    public void click()
    {
        AudioController.PlaySound(opePrizeSound);
        var level = spellWorld.level(World);
        level?.setPause(true);
        var window = World.Content.Instantiate(achiveWindowPrefab, level?.getParentForWindow() ?? transform.parent)?.GetComponent<achiveWindowController>();
        if (window == null) return;
        window.openInGame();
        window.OnClose += _ => afterWindow();
    }

    private void afterWindow()
    {
        if (gameObject.IsDestroying || spellWorld.game(World)?.getSaves().GetAchives().isExistNewAchievements() == true) return;
        foreach (var child in transform.children.ToList()) World.Destroy(child.gameObject);
        existGift = false;
    }
}
