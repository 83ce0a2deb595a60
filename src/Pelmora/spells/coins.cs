using Pelmora.audio;
using Pelmora.chests;
using Pelmora.content.sound;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>A coin lying on the map: the character picks it up by walking into it, once, and it flies to the counter.</summary>
public sealed class coins : Component, ITriggerEnter2D
{
    /// <summary>Coins it is worth.</summary>
    public int count = 1;

    /// <summary>Where the flying coin goes; the level's window layer unless set.</summary>
    public Transform? windowLayer;

    public bool picked { get; private set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Without the game's record there is nowhere to count the coin: it stays on the map.
        var display = spellWorld.game(World)?.getSettings().getCoinController();
        if (picked || display == null || !chestBuilding.isCharacter(other)) return;
        picked = true;
        AudioController.PlaySound(World.Content.GetClip(SoundNames.OneCoin));
        var layer = windowLayer ?? spellWorld.level(World)?.getParentForWindow() ?? transform.parent ?? transform;
        display.addNewCoin(count, layer, transform.position);
        foreach (var c in gameObject.GetComponents<Collider2D>()) c.enabled = false;
        World.Destroy(gameObject);
    }
}
