/*
 * Sets up the surroundings that the chest tests share. The constructor starts the game, lets it
 * run, registers the chest templates and then builds the map and a character that physics can see.
 * A test lays chests with Chest, moves the character with WalkTo so that the contact opens them,
 * and reads the outcome from Person or the chest itself. Disposing it ends the game.
 */
using Pelmora.characters;
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.shell;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

/// <summary>The started game with chests laid by hand on a map layer and a character body to walk into them.</summary>
public sealed class ChestGame : IDisposable
{
    /// <summary>
    /// A parking place clear of the points where the tests lay their chests.
    /// </summary>
    public static readonly Vector2 Away = new(1500, 900);

    public ChestGame()
    {
        Game = TestGame.Start();
        // The game gets half a second to run before GameController.instance is used below.
        Game.RunSeconds(0.5);
        ChestTemplates.Register(World);
        Person = GameController.instance!.getSaves().person;
        Map = World.CreateObject("map", rect: true);
        Character = World.CreateObject("character", rect: true);
        // Chests open only for this tag; the body and the collider are there so that physics
        // reports the contact.
        Character.tag = chestBuilding.PLAYER_TAG;
        Character.AddComponent<Rigidbody2D>();
        Character.AddComponent<CircleCollider2D>().radius = 25;
        Freeze = Character.AddComponent<FakeFreeze>();
        Character.transform.position = Away;
    }

    public TestGame Game { get; }

    public World World => Game.World;

    public person Person { get; }

    public GameObject Map { get; }

    public GameObject Character { get; }

    public FakeFreeze Freeze { get; }

    public chestBuilding Chest(Vector2 at, params (thing kind, int count)[] things)
    {
        var chest = World.Content.Instantiate(ChestTemplates.CHEST, Map.transform)!.GetComponent<chestBuilding>()!;
        chest.ini(GameController.instance!.getSettings().getChestDictionary().getChestViewById(0), 0);
        chest.transform.localPosition = at;
        foreach (var (kind, count) in things) chestFiller.fillChest(chest, kind, count);
        return chest;
    }

    /// <summary>Puts the character on the point and lets a few physics steps see it there.</summary>
    public void WalkTo(Vector2 point)
    {
        // The character is set down on the point without crossing the ground between, so chests on
        // the way are not touched.
        Character.transform.position = point;
        Game.RunFrames(3);
    }

    public void Dispose()
    {
        Game.Dispose();
    }

    public sealed class FakeFreeze : Component, ICharacterFreeze
    {
        public readonly List<bool> calls = new();

        /// <summary>
        /// Keeps the calls in order, so a test can tell a freeze from its release.
        /// </summary>
        public void freezMove(bool freeze) => calls.Add(freeze);
    }

    /// <summary>The spell buttons, all at one place on screen.</summary>
    public sealed class Targets : Component, IChestPrizeTarget
    {
        public Transform? spell;

        /// <summary>
        /// The spell asked for is ignored, and until a test sets the field the answer is null.
        /// </summary>
        public Transform? spellTarget(person.spell s) => spell;
    }
}
