/*
 * Runs a character's death from start to finish: the stop, the puff, the removal of the body and
 * the results window. A test template stands behind winWindowPref, so the window that opens is a
 * counter the test can read. Time is advanced in steps around DeathTemplate.HIDE_AT and waitSec,
 * and the order of the checks follows that timeline.
 */
using Pelmora.characters.templates;
using Pelmora.data;
using Pelmora.characters;
using Pelmora.content.art.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.characters;

public class personDieTests
{
    private sealed class ResultsWindow : Component, IDeathWindow
    {
        public int calls;

        public void Ini(long steps, bool newRecord, bool achives) => calls++;
    }

    private readonly PlayerFixture _f = new(withLook: true);

    public personDieTests()
    {
        _f.World.Content.RegisterTemplate("test/results", (w, parent) =>
        {
            var go = w.CreateObject("results", parent, rect: true);
            go.AddComponent<ResultsWindow>();
            return go;
        });
    }

    /// <summary>
    /// Finds puffs by their animator and name under all the roots, since a puff is not expected to
    /// hang under the dying body.
    /// </summary>
    private List<GameObject> Deaths() => _f.World.Objects.AllRoots().SelectMany(r => r.GetComponentsInChildren<Animator>())
        .Select(a => a.gameObject).Where(g => g.name == "death").ToList();

    [Fact]
    public void Dying_StopsTheCharacter_HidesItAtThePuffsMoment_AndOpensTheWindowASecondLater()
    {
        var die = _f.Body.GetComponent<personDie>()!;
        die.winWindowPref = "test/results";
        var shown = 0;
        die.onShowdieWindow += () => shown++;
        _f.Hold(5, Engine.Input.Key.Right);

        die.playDie();
        // The repeated call must change nothing: one puff, one event and one window are expected
        // below.
        die.playDie();

        Assert.True(_f.Mover.stop);
        Assert.Equal(System.Numerics.Vector2.Zero, _f.Rigidbody.velocity);
        var death = Assert.Single(Deaths());
        Assert.Equal(_f.Body.transform.position, death.transform.position);

        _f.Host.RunSeconds(DeathTemplate.HIDE_AT - 0.05f);
        Assert.False(_f.Body.IsDestroyed);
        // This ends 0.05 s past the hiding moment, so the wait for the window is already running.
        _f.Host.RunSeconds(0.1f);
        Assert.True(_f.Body.IsDestroyed);
        Assert.Equal(0, shown);

        _f.Host.RunSeconds(die.waitSec);
        Assert.Equal(1, shown);
        var window = _f.World.Objects.AllRoots().Single(r => r.name == "results").GetComponent<ResultsWindow>()!;
        Assert.Equal(1, window.calls);
        Assert.False(death.IsDestroyed); // the puff outlives the character; the level clears it with the map
    }
}
