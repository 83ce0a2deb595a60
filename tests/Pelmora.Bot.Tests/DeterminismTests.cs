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
}
