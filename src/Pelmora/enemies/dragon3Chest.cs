using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

/// <summary>A jumping dragon of the third kind: the same show in its own colours.</summary>
public sealed class dragon3Chest : dragon1Chest
{
    public dragon3Chest() => things = thing.dragon3;
}
