namespace Pelmora.Bench.level;

public sealed partial class LevelBenchGame
{
    /// <summary>Steps frames until the level's graph-ready listeners have been called for the current graph.</summary>
    public int WaitForGraph(int maxFrames = 600)
    {
        var ready = false;
        Action heard = () => ready = true;
        Level.waitInitialazeMapGrapth(heard);
        var frames = 0;
        for (; !ready && frames < maxFrames; frames++) Host.RunFrames(1);
        Level.RemoveWaitInitializemapGrapth(heard);
        if (!ready) throw new InvalidOperationException($"the graph was not ready after {maxFrames} frames");
        return frames;
    }
}
