using Pelmora.data;
using System.Numerics;
using Pelmora.audio;
using Pelmora.enemies;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Content;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.spells;
using Pelmora.Tests.characters;
using Pelmora.Tests.maze;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.spells;

/// <summary>
/// A headless world with the walkers' map fixture, the spell templates, a map layer 1600 × 1100 from the origin
/// with spell borders round it, sound that keeps what it was asked to play, and a new player's progress that counts the deeds.
/// </summary>
public sealed partial class SpellFixture : IDisposable
{
    /// <summary>A road along the top row from the start (cell 0) to the finish (cell 8).</summary>
    public static readonly string Line = MazeFixtures.map((0, "00s0"), (1, "2020"), (2, "2020"), (3, "2020"), (4, "6035"),
        (5, "2020"), (6, "2020"), (7, "2020"), (8, "f000"), (13, "0202"), (22, "0e00"));

    public SpellFixture(bool withGraph = false)
    {
        Walk = new BaseMoveFixture(Line, withGraph);
        AudioController.Init(World);
        SpellTemplates.Register(World);
        Layer = World.CreateObject("items", rect: true).rectTransform!;
        Layer.pivot = Vector2.Zero;
        Layer.sizeDelta = new Vector2(1600, 1100);
        Borders = spellBorder.surround(World, Layer);
        var game = World.CreateObject("game").AddComponent<TestGameData>();
        var shipped = new DataFolder(TestGame.ShippedAssets);
        game.settings = scriptableSettings.FromDataFolder(shipped, World.Clock);
        game.saves = scriptableSaves.FromDataFolder(shipped);
        game.saves.use(World.Store, World.Log);
        Progress = game.saves.saveProgress;
    }

    public BaseMoveFixture Walk { get; }

    public World World => Walk.World;

    public RectTransform Layer { get; }

    public List<spellBorder> Borders { get; }

    public saveProgress Progress { get; }

    /// <summary>Deeds of a kind, as the achievements counted them.</summary>
    public int deeds(achives.achive kind) => Progress.GetAchives().getAchives(kind).getCurrentCount();

    public void RunSeconds(double s) => Walk.RunSeconds(s);

    public void RunFrames(int n) => Walk.RunFrames(n);

    /// <summary>A clip long enough to stay playing through a test, so the plays can be counted.</summary>
    public static AudioClip Clip(string name) => new(name, new float[44100 * 30]);

    public int plays(AudioClip clip)
    {
        var audio = (SilentAudioBackend)World.AudioBackend;
        return audio.Voices.Count(v => audio.GetClip(v) == clip);
    }

    public bool logged(string text) => Walk.Sink.Contains(text);

    /// <summary>
    /// An enemy as the game builds one: a kinematic body tagged "enemy" with its small shape, an untagged catch
    /// trigger below it, an animator, and both spell reactions. Without a graph it stands where it is put.
    /// </summary>
    public moveEnemy Enemy(Vector2 at)
    {
        var mover = Walk.walker<moveEnemy>(BaseMoveFixture.cellAt(at));
        mover.transform.SetParent(Layer);
        mover.transform.position = at;
        var catchArea = World.CreateObject("catch", mover.transform);
        var trigger = catchArea.AddComponent<Engine.Physics.CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = 38;
        mover.gameObject.AddComponent<Engine.Animation.Animator>();
        mover.gameObject.AddComponent<FireBallAction>();
        mover.gameObject.AddComponent<iceBlastAction>();
        return mover;
    }

    /// <summary>The live objects of that name on the map layer, at any depth.</summary>
    public List<GameObject> Named(string name)
    {
        var found = new List<GameObject>();
        void walk(Transform t)
        {
            foreach (var c in t.children)
            {
                if (c.gameObject.name == name && !c.gameObject.IsDestroying) found.Add(c.gameObject);
                walk(c);
            }
        }
        walk(Layer);
        return found;
    }

    public void Dispose()
    {
    }
}
