namespace Pelmora.Engine.Storage;

/// <summary>A store that lives only in memory; tests count its saves to see when the game writes.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    public int SaveCount { get; private set; }

    public override void Save()
    {
        if (!IsDirty) return;
        SaveCount++;
        IsDirty = false;
    }
}
