using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;

namespace Pelmora.enemies;

/// <summary>
/// The look of a chest dragon: the pictures of its parts (colours come from the catalogue's dragon looks)
/// and the animation that shows it. <see cref="hand2"/> and <see cref="head2"/> may be absent.
/// </summary>
public partial class dragonColorController : Component
{
    /// <summary>The animation trigger that starts a show.</summary>
    public const string START = "start";

    /// <summary>The moments a show announces: the flame starts, the flame ends, the portal is open, all is over.</summary>
    public const string FIRE = "fire", DEL_TRIGGER = "delTrigger", OPEN_PORTAL = "openPortal", END = "end";

    public Animator? animator;
    public Image? hand1;
    public Image? hand2;
    public Image? head;
    public Image? head2;
    public Image? portalStart;
    public Image? portalEnd;

    public Sprite? s_hand1;
    public Sprite? s_hand2;
    public Sprite? s_head;
    public Sprite? s_head2;
    public Sprite? s_portalStart;
    public Sprite? s_portalBefore;

    public bool horizontal;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    public void setParts(Sprite? hand1, Sprite? portalStart, Sprite? portalEnd, Sprite? head, Sprite? head2, Sprite? hand2)
    {
        show(this.portalStart, portalStart);
        show(this.portalEnd, portalEnd);
        show(this.hand1, hand1);
        show(this.head, head);
        show(this.head2, head2);
        show(this.hand2, hand2);
        s_hand1 = hand1;
        s_hand2 = hand2;
        s_head = head;
        s_head2 = head2;
        s_portalStart = portalStart;
        s_portalBefore = portalEnd;
    }

    /// <summary>The pictures of a catalogue look, by name; a name nobody painted shows nothing.</summary>
    public void setParts(dragonColor record)
    {
        var content = World.Content;
        setParts(content.GetSprite(record.hand1), content.GetSprite(record.portalStart), content.GetSprite(record.portalEnd),
            content.GetSprite(record.head), content.GetSprite(record.head2), content.GetSprite(record.hand2));
    }

    public void PlayAnimation() => animator?.SetTrigger(START);

    private static void show(Image? element, Sprite? picture)
    {
        if (element == null) return;
        element.sprite = picture;
        element.enabled = picture != null;
        element.SetNativeSize();
    }
}
