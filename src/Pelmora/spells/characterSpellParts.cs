using System.Numerics;
using Pelmora.characters;
using Pelmora.content.art.spells;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// Gives a character look what the spells need of it: the hand spells leave from, and the parts that vanish in
/// the protection's bubble (the body, its shine and the hands), so only the face still shows.
/// </summary>
public static class characterSpellParts
{
    public static readonly string[] HiddenParts = ["body/f_body", "body/f_shine", "body/f_l_hand", "body/f_r_hand"];

    /// <summary>The bubble's centre above the look's feet.</summary>
    public static readonly Vector2 BubbleAt = new(0, 56);

    public static void dress(GameObject look)
    {
        var parts = look.GetComponent<flocParts>() ?? look.AddComponent<flocParts>();
        parts.hand ??= look.transform.Find(flocParts.HAND);
        foreach (var pose in new[] { viewPerson.FRONT, viewPerson.BACK, viewPerson.SIDE })
            foreach (var path in HiddenParts)
                if (look.transform.Find(pose + "/" + path) is { } part && part.gameObject.GetComponent<invisiblePart>() == null)
                    part.gameObject.AddComponent<invisiblePart>();
        var hiding = look.GetComponent<invisibleController>() ?? look.AddComponent<invisibleController>();
        hiding.bubble ??= bubble(look);
    }

    private static GameObject bubble(GameObject look)
    {
        var world = look.World;
        var go = new GameObject(world, "bubble", look.transform, rect: true);
        var image = go.AddComponent<Image>();
        // A look built without the spell pictures (a preview) simply has no bubble.
        image.sprite = world.Content.HasSprite(SpellArt.Bubble) ? world.Content.GetSprite(SpellArt.Bubble) : null;
        image.raycastTarget = false;
        image.SetNativeSize();
        // Without its picture an image is a plain square: better no bubble than that.
        image.enabled = image.sprite != null;
        go.transform.localPosition = BubbleAt;
        go.SetActive(false);
        return go;
    }
}
