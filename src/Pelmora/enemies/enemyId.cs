using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>The enemy kind: its index in the catalogue's enemy list, used to save, rebuild and find its settings.</summary>
public sealed class enemyId : Component
{
    public int id;
}
