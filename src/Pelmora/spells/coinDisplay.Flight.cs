using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.spells;

public sealed partial class coinDisplay
{
    /// <summary>
    /// One coin flies from <paramref name="startPos"/> to the first counter and is credited when it lands. A coin
    /// whose flight ends early (the counter or the coin gone, a scene change) is credited then, so it is never lost;
    /// with no counter on screen it is credited at once. Answers the flying coin, or none.
    /// </summary>
    public GameObject? addNewCoin(int count, Transform parent, Vector2 startPos)
    {
        var person = record();
        if (person == null) return null;
        var pane = getCurrCoinPane();
        if (pane == null)
        {
            person.addCoin(count);
            updateValue();
            return null;
        }
        var world = parent.gameObject.World;
        var coin = world.Content.Instantiate(flyingCoin(), parent) ?? world.CreateObject("coin", parent, rect: true);
        coin.transform.position = startPos;
        coin.AddComponent<coinsFlight>().ini(this, person, count, pane.target());
        return coin;
    }

    private static string flyingCoin()
    {
        var name = IGameData.instance?.getSettings().getTemplates().coin;
        return string.IsNullOrEmpty(name) ? animationScript.DEFAULT_COIN : name;
    }
}
