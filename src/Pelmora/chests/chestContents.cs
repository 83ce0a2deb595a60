using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.chests;

/// <summary>
/// Makers of the content handlers that live outside this folder (the chest dragons): each adds its handler
/// to a chest object. A kind with no maker gets no handler, like <c>dragon5</c>. Each World has its own makers.
/// </summary>
public static class chestContents
{
    private sealed class Makers
    {
        public readonly Dictionary<scriptableSettings.thing, Func<GameObject, IChest>> byThing = new();
    }

    private static Dictionary<scriptableSettings.thing, Func<GameObject, IChest>> _makers => World.CurrentServices.Get<Makers>().byThing;

    public static void Register(scriptableSettings.thing thing, Func<GameObject, IChest> addHandler) => _makers[thing] = addHandler;

    public static void Unregister(scriptableSettings.thing thing) => _makers.Remove(thing);

    public static bool IsRegistered(scriptableSettings.thing thing) => _makers.ContainsKey(thing);

    /// <summary>Adds the kind's handler to the object, or answers null when no maker is known.</summary>
    public static IChest? Add(GameObject chest, scriptableSettings.thing thing) =>
        chest.World.Services.Find<Makers>()?.byThing.TryGetValue(thing, out var make) == true ? make!(chest) : null;
}
