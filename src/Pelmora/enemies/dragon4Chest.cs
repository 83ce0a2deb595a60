using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

/// <summary>A jumping dragon of the fourth kind: the same show in its own colours.</summary>
public sealed class dragon4Chest : dragon1Chest
{
    public dragon4Chest() => things = thing.dragon4;
}
