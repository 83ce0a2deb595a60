using Pelmora.characters;
using Pelmora.chests;
using Pelmora.Engine.Scene;
using Pelmora.shell;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

/// <summary>
/// What both chest dragons do to come out: the look for the chest's turn on the level's item layer at the
/// chest, just behind it (it peeks out from behind), kept with the map's extra objects; and its fire trigger.
/// </summary>
internal static class dragonAtChest
{
    public const string TRIGGER_TEMPLATE = "dragon/trigger";

    public static GameObject? make(Component chest, thing kind)
    {
        var game = chestLevel.game(chest);
        var level = chestLevel.level(chest);
        if (game == null)
        {
            chest.World.Log.Error("Error: no game, no dragon for " + kind);
            return null;
        }
        var rotation = chest.GetComponent<chestBuilding>()?.getRotation() ?? 0;
        var layer = (Transform?)level?.getItemContent() ?? chest.transform.parent;
        var dragon = dragonColorController.getDragon(chest.World, game.getSettings().getDragonColor(), kind, rotation, true, layer);
        if (dragon == null) return null;
        level?.addOtherObject(dragon);
        dragon.transform.position = chest.transform.position;
        if (dragon.transform.parent == chest.transform.parent && dragon.transform.parent != null)
            dragon.transform.SetSiblingIndex(chest.transform.GetSiblingIndex());
        return dragon;
    }

    /// <summary>The flame's reach from the catalogue's fire-trigger template, under the dragon, switched off.</summary>
    public static triggerDragon? fire(Component chest, GameObject dragon)
    {
        var name = chestLevel.game(chest)?.getSettings().getTemplates().dragontrigger;
        var go = chest.World.Content.Instantiate(string.IsNullOrEmpty(name) ? TRIGGER_TEMPLATE : name, dragon.transform);
        if (go == null) return null;
        var trigger = go.GetComponent<triggerDragon>() ?? go.AddComponent<triggerDragon>();
        trigger.colliderOn(false);
        return trigger;
    }

    /// <summary>The named moments of the dragon's animation.</summary>
    public static endAnimationListerner moments(GameObject dragon)
    {
        var listener = dragon.GetComponent<endAnimationListerner>();
        if (listener != null) return listener;
        listener = dragon.AddComponent<endAnimationListerner>();
        listener.Bind(dragon.GetComponent<dragonColorController>()?.animator);
        return listener;
    }

    public static void on(GameObject dragon, string moment, Action act, endAnimationListerner.eventsType type) =>
        moments(dragon).addEvent(new endAnimationListerner.animationListerner(moment, _ => act(), type));
}
