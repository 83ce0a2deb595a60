using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Coins on dead ends.</summary>
    public const int COUNT_COIN = 4;

    /// <summary>The moment of the dropped-coin animation at which it is gone.</summary>
    public const string END_ANIM = "endAnim";

    /// <summary>Coins on up to four dead ends, half a cell back from the cell's open end.</summary>
    public void fillCoin()
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return;
        var rand = ClockRandom.FromMilliseconds(World.Clock);
        var ends = listShuffle.shuffle(getCells(settings.getPlacesKey().getDeadEndPlace()), rand);
        foreach (var cell in ends.Take(COUNT_COIN))
        {
            var coin = World.Content.Instantiate(settings.getCoinController().getCoinPref(), itemContent);
            if (coin == null) return;
            coin.transform.position = cell.getRespDot().position;
            otherObjects.Add(coin);
            var size = cell.transform is RectTransform rect ? rect.sizeDelta : Vector2.Zero;
            var up = upOf(cell.transform);
            coin.transform.localPosition += new Vector2(up.X * -0.5f * size.X, up.Y * -0.5f * size.Y);
        }
    }

    /// <summary>The dropped-coin effect at the character; it goes when its animation ends.</summary>
    public GameObject? createLostCoin()
    {
        var obj = World.Content.Instantiate(lostCoin, itemContent);
        if (obj == null) return null;
        if (personRigidBody != null) obj.transform.position = personRigidBody.transform.position;
        var listener = obj.GetComponent<endAnimationListerner>() ?? obj.AddComponent<endAnimationListerner>();
        listener.addEvent(new endAnimationListerner.animationListerner(END_ANIM, go => go.Destroy()));
        otherObjects.Add(obj);
        return obj;
    }

    /// <summary>The cell's up direction on screen (turns are counter-clockwise degrees).</summary>
    private static Vector2 upOf(Transform cell)
    {
        var a = cell.rotation * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a), MathF.Cos(a));
    }
}
