using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.data;

/// <summary>
/// The player's progress asset: its authored values (assets/saves.json) are a new player's state; at start-up
/// <see cref="Load()"/> overwrites them from the preference store, and the saving operations write them back.
/// </summary>
public sealed partial class scriptableSaves
{
    public const string INDEX_MAP_SLOT = "INDEX_MAP_SLOT";
    public const string PERSON_SLOT = "PERSON_SLOT";
    public const string MAX_STEP_SLOT = "MAX_STEP_SLOT";
    public const string CURR_STEP_SLOT = "CURR_STEP_SLOT";
    public const string ACHIVES_SLOT = "ACHIVES_SLOT";

    public saveProgress saveProgress = new();

    private IPreferenceStore? _store;
    private Log? _log;

    /// <summary>Binds the asset to the store it loads from and saves to.</summary>
    public void use(IPreferenceStore store, Log log)
    {
        _store = store;
        _log = log;
    }

    private IPreferenceStore store =>
        _store ?? throw new InvalidOperationException("scriptableSaves is not bound to a store; call use() first.");

    private Log log => _log ?? throw new InvalidOperationException("scriptableSaves is not bound to a log; call use() first.");
}
