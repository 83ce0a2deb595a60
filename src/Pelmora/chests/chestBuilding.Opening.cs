using Pelmora.data;
using System.Collections;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Timing;
using Pelmora.spells;

namespace Pelmora.chests;

public sealed partial class chestBuilding : ITriggerEnter2D
{
    public const string PLAYER_TAG = "Player";
    public const string PLAYER_LAYER = "normalPers";

    private Routine? _lightRoutine;

    /// <summary>Shows the chest open; alone, this is how a saved open chest comes back.</summary>
    public void setOpen()
    {
        isOpen = true;
        if (image is null) return;
        image.sprite = openSprite;
        image.SetNativeSize();
    }

    /// <summary>Opens with the glow, which goes out again after <see cref="lightSec"/> seconds.</summary>
    public void changeViewToOpen()
    {
        setOpen();
        if (light is null) return;
        light.SetActive(true);
        _lightRoutine?.Cancel();
        _lightRoutine = StartRoutine(hideLight());
    }

    private IEnumerator hideLight()
    {
        yield return new WaitForSeconds(lightSec);
        light?.SetActive(false);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isOpen || !isCharacter(other)) return;
        changeViewToOpen();
        foreach (var handler in gameObject.GetComponents<IChest>()) handler.Invoke();
        achivesDeeds.addCount(achives.achive.openChest, 1);
    }

    /// <summary>The character's body: tagged "Player" (on the collider or its body) or on its own physics layer.</summary>
    public static bool isCharacter(Collider2D other)
    {
        var body = other.attachedRigidbody?.gameObject;
        if (other.gameObject.tag == PLAYER_TAG || body?.tag == PLAYER_TAG) return true;
        var layer = other.World.Physics.NameToLayer(PLAYER_LAYER);
        return other.gameObject.layer == layer || body?.layer == layer;
    }
}
