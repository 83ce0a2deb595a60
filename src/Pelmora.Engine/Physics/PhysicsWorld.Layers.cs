namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    public const int MaxLayers = 32;

    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = -1;

    private readonly string?[] _layerNames = new string?[MaxLayers];
    private readonly uint[] _ignoredLayers = new uint[MaxLayers];

    /// <summary>The number of the named layer; a new name takes the lowest free number. Layer 0 is "Default".</summary>
    public int NameToLayer(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A layer needs a name.", nameof(name));
        var free = -1;
        for (var i = 0; i < MaxLayers; i++)
        {
            if (_layerNames[i] == name) return i;
            if (free < 0 && _layerNames[i] == null) free = i;
        }
        if (free < 0) throw new InvalidOperationException($"No free physics layer for \"{name}\": all {MaxLayers} are named.");
        _layerNames[free] = name;
        return free;
    }

    /// <summary>The layer's name, or "" when it has none.</summary>
    public string LayerToName(int layer) => _layerNames[CheckLayer(layer)] ?? "";

    /// <summary>A mask of the named layers (named on the way if new).</summary>
    public int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names) mask |= 1 << NameToLayer(n);
        return mask;
    }

    /// <summary>Turns contacts (walls and triggers) between two layers off or back on; the order of the two does not matter.</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        if (ignore)
        {
            _ignoredLayers[layer1] |= 1u << layer2;
            _ignoredLayers[layer2] |= 1u << layer1;
        }
        else
        {
            _ignoredLayers[layer1] &= ~(1u << layer2);
            _ignoredLayers[layer2] &= ~(1u << layer1);
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        (_ignoredLayers[CheckLayer(layer1)] & (1u << CheckLayer(layer2))) != 0;

    private static int CheckLayer(int layer) =>
        (uint)layer < MaxLayers ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Physics layers are 0 to {MaxLayers - 1}.");

    // An object's layer outside 0..31 counts as the default layer rather than aliasing another one.
    private static int LayerOf(Collider2D c)
    {
        var layer = c.gameObject.layer;
        return (uint)layer < MaxLayers ? layer : 0;
    }
}
