using Pelmora.audio;
using Pelmora.content.sound;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>The results window in the running game: the death first, then the steps and record, then the buttons.</summary>
public class ResultsWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly saveProgress _saves;
    private readonly Transform _parent;

    public ResultsWindowTests()
    {
        _game.RunSeconds(0.5);
        WindowTemplates.Register(_game.World);
        _saves = GameController.instance!.getSaves();
        _parent = _game.World.Objects.Active.GetRootGameObjects().First(g => g.name == "menu").transform;
    }

    public void Dispose() => _game.Dispose();

    private winWindow Open(long steps, long record, bool prizeWaiting = false)
    {
        _saves.setCountMaxStep(record);
        _saves.setCountStep(steps);
        if (prizeWaiting) _saves.GetAchives().achivesDictionary[0].noTakeIndex.Add(0);
        return showWinWindow.open(_game.World, _parent)!;
    }

    private static bool Shown(GameObject? go) => go is { activeInHierarchy: true };

    /// <summary>Runs until the buttons come (bounded), so what happens on that very frame can be seen.</summary>
    private void RunUntilButtons(winWindow window)
    {
        for (var frame = 0; frame < 60 * 10 && !Shown(window.buttonPlay); frame++) _game.RunFrames(1);
        Assert.True(Shown(window.buttonPlay), "the buttons never came");
    }

    [Fact]
    public void DeathComesFirst_ThenTheSteps_ThenTheButtons()
    {
        var window = Open(steps: 120, record: 500);
        _game.RunSeconds(1);
        Assert.Equal(Platform.Term("other/kill"), window.mainText!.text);
        Assert.True(Shown(window.deathObject));
        Assert.False(Shown(window.btnGroup));
        Assert.False(Shown(window.animation));

        // The death scene calls after its own length, then the window waits four game seconds.
        _game.RunSeconds(winWindowTemplate.DEATH_LENGTH + winWindow.DEATH_WAIT - 1 + 0.1);
        Assert.Equal(Platform.Term("other/headerWinWindow"), window.mainText.text);
        Assert.False(Shown(window.deathObject));
        Assert.True(Shown(window.animation));
        Assert.True(Shown(window.btnGroup));
        Assert.False(Shown(window.buttonPlay)); // the cup is still popping up
        Assert.False(Shown(window.recordtextBottom?.gameObject));

        RunUntilButtons(window);
        Assert.True(Shown(window.buttonDefault));
        Assert.False(Shown(window.buttonNewAchive)); // no prize waits
        Assert.Equal("120", window.steps!.text);
        Assert.Equal(Platform.Term("other/yourRecord") + ": 500", window.recordtextBottom!.text);
        Assert.True(Shown(window.recordtextBottom.gameObject));
    }

    [Theory]
    [InlineData(120, 500, false)]
    [InlineData(500, 500, true)] // a tie is a record: the record was raised to these very steps
    [InlineData(0, 0, true)]     // the very first run
    [InlineData(800, 500, true)] // the count raised the record on its way up
    public void NewRecord_GetsTheCarpet_ACheer_AndItsSound(long steps, long record, bool expected)
    {
        var window = Open(steps, record);
        Assert.Equal(expected, window.newRecord);
        Assert.All(window.charpet, image => Assert.Equal(expected, image.enabled));

        RunUntilButtons(window);
        var cheers = winWindowTemplate.NewRecordTerms.Select(Platform.Term).ToList();
        if (expected) Assert.Contains(window.recordtextBottom!.text, cheers);
        else Assert.Equal(Platform.Term("other/yourRecord") + ": " + record, window.recordtextBottom!.text);
        var playing = AudioController.musicSource!.gameObject.GetComponents<AudioSource>().Select(s => s.clip?.name);
        Assert.Equal(expected, playing.Contains(SoundNames.NewRecord));
    }

    [Fact]
    public void WaitingPrize_ShowsThePrizeButton()
    {
        var window = Open(steps: 50, record: 500, prizeWaiting: true);
        Assert.True(window.achives);
        RunUntilButtons(window);
        Assert.True(Shown(window.buttonNewAchive));
    }
}
