namespace Pelmora.Bot.Tests;

public class DeterminismTests
{
    [Fact]
    public void OneSeed_PlaysTheSameGame_EveryTime()
    {
        // Each run is a program of its own, as a person reruns the command. What it did, frame by frame, and
        // what it counted must repeat; the wall-clock times and memory may not.
        string Play() => string.Join('\n', BotProcess.Run(TimeSpan.FromMinutes(2), "--maps", "1", "--seed", "11", "--trace").output
            .Split('\n').Where(l => char.IsDigit(l.TrimStart().FirstOrDefault()) || l.Count(c => c == '|') == 3));

        var first = Play();
        Assert.Contains("finish", first);
        Assert.Equal(first, Play());
    }

    [Fact]
    public async Task OneSeed_PlaysTheSameGame_TwiceInOneProcess_AndInTwoWorldsAtOnce()
    {
        // The second play finds the process warm, its code compiled and its pictures painted, so its frames are
        // quicker beside the graph worker than the first play's. Neither that nor a World beside it may change a frame.
        const int seed = 5, maps = 1;
        var first = FramePlay.Record(seed, maps);
        Assert.Contains(first, l => l.Contains("finish"));
        // A level whose graph is still being built is never seen between frames: how long it shows would hang on
        // the worker's speed.
        Assert.DoesNotContain(first, l => l.Contains(" gameScene graph False"));
        SameFrames(first, FramePlay.Record(seed, maps));

        var both = await Task.WhenAll(new[] { 0, 1 }.Select(_ =>
            Task.Factory.StartNew(() => FramePlay.Record(seed, maps), TaskCreationOptions.LongRunning)));
        foreach (var play in both) SameFrames(first, play);
    }

    private static void SameFrames(List<string> expected, List<string> actual)
    {
        var parted = Enumerable.Range(0, Math.Min(expected.Count, actual.Count)).FirstOrDefault(i => expected[i] != actual[i], -1);
        if (parted >= 0) Assert.Fail($"the plays parted at frame line {parted}:\n  {expected[parted]}\n  {actual[parted]}");
        Assert.Equal(expected.Count, actual.Count);
    }
}
