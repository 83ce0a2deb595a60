using Pelmora.Engine.Scene;
using Pelmora.enemies;
using Pelmora.maze;

namespace Pelmora.spells;

/// <summary>The ice around the frozen character: it stands beside the character, drawn in the map's order.</summary>
public sealed class freezIce : Component
{
    public GameObject? ice;

    private orderController? _order;

    protected override void Awake()
    {
        var name = spellWorld.game(World)?.getSettings().getTemplates().freezAnim;
        ice = World.Content.Instantiate(string.IsNullOrEmpty(name) ? iceBlastAction.FREEZ_ANIM : name, transform.parent);
        if (ice == null) return;
        ice.transform.position = transform.position;
        _order = orderController.instance;
        _order?.addLookThings(ice);
    }

    /// <summary>Thaws: the ice and this marker go.</summary>
    public void RemoveFreez()
    {
        removeIce();
        World.Destroy(this);
    }

    private void removeIce()
    {
        if (ice == null) return;
        _order?.removeLookThings(ice);
        if (!ice.IsDestroying) ice.Destroy();
        ice = null;
    }

    // The ice is not the character's child: it must not stay behind when the character goes.
    protected override void OnDestroy() => removeIce();
}
