using Pelmora.characters.templates;
using Pelmora.spells.templates;
using System.Numerics;
using Pelmora.chests;
using Pelmora.content;
using Pelmora.content.art.characters;
using Pelmora.content.art.hud;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.shell;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.Tests.spells;

/// <summary>
/// The started game with a play screen built by hand: an item layer with the character's body on it, the skill
/// bar and the coin counter, and the spell and chest templates (the chests paint the spell icons). The player starts with no spells and 100 coins.
/// </summary>
public sealed class SkillBarGame : IDisposable
{
    public static readonly Vector2 CharacterAt = new(900, 500);

    public SkillBarGame()
    {
        Game = TestGame.Start();
        Game.RunSeconds(0.5);
        SpellTemplates.Register(World);
        ChestTemplates.Register(World); // the spell icons
        HudTemplates.Register(World);
        Person = GameController.instance!.getSaves().person;
        foreach (var s in Person.getSpell()) s.count = 0;
        Person.setCoin(100);
        Screen = Ui.ScreenCanvas(World, "play", 0).transform;
        Items = Ui.Rect(World, "items", Screen, Vector2.Zero, Ui.Screen, Vector2.Zero).transform;
        Character = World.CreateObject("person", Items, rect: true);
        Character.tag = AvatarTemplate.TAG;
        Character.layer = World.Physics.NameToLayer(AvatarTemplate.LAYER);
        Character.AddComponent<Rigidbody2D>();
        Character.AddComponent<CircleCollider2D>().radius = AvatarTemplate.RADIUS;
        Character.transform.position = CharacterAt;
        Windows = Ui.Rect(World, "windows", Screen, Vector2.Zero, Ui.Screen, Vector2.Zero).transform;
        Bar = HudParts.Build(World, Screen)!;
        foreach (var cell in Bar.cellSkill)
        {
            cell.characterBody = Character;
            cell.itemLayer = Items;
            cell.windowLayer = Windows;
            cell.clickBuySound = BuySound;
        }
        Pane = Screen.gameObject.GetComponentInChildren<coinPane>()!;
        Game.RunFrames(2);
    }

    public TestGame Game { get; }

    public World World => Game.World;

    public person Person { get; }

    public Transform Screen { get; }

    public Transform Items { get; }

    public Transform Windows { get; }

    public GameObject Character { get; }

    public cellsSkillUIController Bar { get; }

    public coinPane Pane { get; }

    public coinController Coins => GameController.instance!.getSettings().getCoinController();

    /// <summary>Long enough to stay playing through a test, so its plays can be counted.</summary>
    public AudioClip BuySound { get; } = new("test/buy", new float[44100 * 30]);

    public cellSkillUi Button(person.spell spell) => Bar.getSpellBtn(spell)!;

    public void Stock(person.spell spell, int count) => Person.addCountSpell(spell, count - Person.getCountSpell(spell));

    public int plays(AudioClip clip)
    {
        var audio = (SilentAudioBackend)World.AudioBackend;
        return audio.Voices.Count(v => audio.GetClip(v) == clip);
    }

    /// <summary>The open shop window, or none.</summary>
    public shopController? Shop => WindowController.GetWnd(WindowController.typeWindow.shop) as shopController;

    /// <summary>Live objects below the item layer carrying a component of that kind.</summary>
    public int made<T>() where T : Component =>
        Items.gameObject.GetComponentsInChildren<T>().Count(c => !c.gameObject.IsDestroying);

    public void RunFrames(int n) => Game.RunFrames(n);

    public void RunSeconds(double s) => Game.RunSeconds(s);

    public void Dispose() => Game.Dispose();
}
