using Pelmora.Engine.Scene;

namespace Pelmora.maze.population;

/// <summary>Start and finish buildings stand behind everything else on the map: they move to the back once they are up.</summary>
public sealed class buildingToBack : Component
{
    protected override void Start() => transform.SetSiblingIndex(0);
}
