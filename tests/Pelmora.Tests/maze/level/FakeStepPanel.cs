using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

/// <summary>Counts what the level asks of the step counter; every map is <see cref="MaxDistance"/> long.</summary>
public sealed class FakeStepPanel(int maxDistance) : IStepPanel
{
    public int refreshes, recounts, drops;

    public void refresh() => refreshes++;

    public void RefreshCountStepbefore() => recounts++;

    public void dropValueForThisLvl() => drops++;

    public int MaxDistance => maxDistance;
}
