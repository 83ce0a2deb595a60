using System.Globalization;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.meta;

/// <summary>
/// Shows a prize that has just been paid: its picture and "+ count", or the dragon character itself. The
/// paying happened before it opened (<see cref="achivePrize"/>), so closing or quitting here changes nothing.
/// It is listed with the windows, so the keys reach its button and not the cells under it.
/// </summary>
public sealed class giftWindow : CloseWindow
{
    public const string TEMPLATE = "meta/window/prize";

    /// <summary>The dragon's view in the window, against the window's own size.</summary>
    public const float DRAGON_SCALE = 2.2f;

    public Image? ico;
    public Text? count;
    public AchivesDictionary.whatGive whatGive;
    public string coinSprite = "";
    public AudioClip? bonusSound;
    public AudioClip? coinSound;
    public Action? onClose;
    public Rect _size;

    private bool _closed;

    public void ini(AchivesDictionary.whatGive whatGive, int count)
    {
        this.whatGive = whatGive;
        if (this.count != null) this.count.text = count == 0 ? "" : "+ " + count.ToString(CultureInfo.InvariantCulture);
        if (ico == null) return;
        var settings = IGameData.instance?.getSettings();
        switch (whatGive)
        {
            case AchivesDictionary.whatGive.coin:
                ico.sprite = World.Content.GetSprite(coinSprite);
                break;
            case AchivesDictionary.whatGive.fireBall:
                ico.sprite = spellIcon(settings, person.spell.fireball);
                break;
            case AchivesDictionary.whatGive.protection:
                ico.sprite = spellIcon(settings, person.spell.protection);
                break;
            case AchivesDictionary.whatGive.dragonPerson:
                ico.enabled = false;
                var view = settings?.getPersonByName(personType.personName.dragon)?.getObj(World, ico.transform);
                if (view != null)
                {
                    view.transform.localScale = new System.Numerics.Vector2(DRAGON_SCALE, DRAGON_SCALE);
                    view.transform.localPosition = new System.Numerics.Vector2(0, -ico.rectTransform!.sizeDelta.Y / 2);
                }
                break;
        }
    }

    private Engine.Rendering.Sprite? spellIcon(scriptableSettings? settings, person.spell spell) =>
        World.Content.GetSprite(Array.Find(settings?.getSpellInfo() ?? [], s => s.spell == spell)?.ico);

    public void click()
    {
        if (_closed) return;
        _closed = true;
        AudioController.PlaySound(whatGive == AchivesDictionary.whatGive.coin ? coinSound : bonusSound);
        onClose?.Invoke();
        World.Destroy(gameObject);
    }

    public override Rect GetSize() => _size;

    /// <summary>Escape takes the prize as the button does.</summary>
    public override bool cancel()
    {
        click();
        return true;
    }

    public static giftWindow? Open(World world, Transform? parent, AchivesDictionary.whatGive whatGive, int count)
    {
        var window = world.Content.Instantiate(TEMPLATE, parent)?.GetComponent<giftWindow>();
        window?.ini(whatGive, count);
        return window;
    }
}
