using Pelmora.data;
using System.Globalization;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.shell;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

public partial class dragonColorController
{
    /// <summary>A dragon of the running game's catalogue, or none when there is no game or no look.</summary>
    public static GameObject? getDragon(thing thing, float rotation, bool andRotate)
    {
        var game = IGameData.instance;
        if (game == null) return null;
        return getDragon(game.World, game.getSettings().getDragonColor(), thing, rotation, andRotate);
    }

    /// <summary>
    /// Makes the first look serving the kind in the pose of the chest's turn (90 and 270 lie horizontal).
    /// The object is never turned: with <paramref name="andRotate"/>, 270 mirrors it left to right, 180 top to bottom.
    /// </summary>
    public static GameObject? getDragon(World world, IReadOnlyList<dragonColor> looks, thing thing, float rotation, bool andRotate,
        Transform? parent = null)
    {
        var turn = quarter(rotation);
        var h = turn is 90 or 270;
        var look = looks.FirstOrDefault(l => l.horizontal == h && l.things.Contains(thing));
        var shown = rotation.ToString(CultureInfo.InvariantCulture);
        if (look == null)
        {
            world.Log.Error("thingth:" + thing + " horiz:" + shown);
            world.Log.Error("Error: getDragon ret NULL. thingth:" + thing + " rotation:" + shown + "horizont:" + (h ? "True" : "False"));
            return null;
        }
        var obj = world.Content.Instantiate(look.template, parent);
        if (obj == null) return null;
        var controller = obj.GetComponent<dragonColorController>();
        if (controller == null)
        {
            world.Log.Error("Error: dragon template " + look.template + " has no dragonColorController");
            obj.Destroy();
            return null;
        }
        controller.setParts(look);
        if (!andRotate) return obj;
        if (turn == 270) obj.transform.localScale = new Vector2(-1, 1);
        else if (turn == 180) obj.transform.localScale = new Vector2(1, -1);
        controller.horizontal = h;
        return obj;
    }

    /// <summary>A cell's turn as 0, 90, 180 or 270 (turns are whole quarters; -90 is 270).</summary>
    private static int quarter(float rotation)
    {
        if (!float.IsFinite(rotation)) return 0;
        var q = (int)MathF.Round(rotation / 90f);
        return ((q % 4) + 4) % 4 * 90;
    }
}
