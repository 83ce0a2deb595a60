using Pelmora.data;
using System.Collections;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.shell;

namespace Pelmora.characters;

public static partial class animationScript
{
    /// <summary>Most coins one flying coin carries.</summary>
    public const int COINS_PER_FLIGHT = 5;

    /// <summary>Used when no catalogue is loaded (the flying coin of the catalogue's templates).</summary>
    public const string DEFAULT_COIN = "coin/flying";

    private const float COIN_SPEED = 8f;

    /// <summary>
    /// Sends coins worth <paramref name="allSummCoin"/> from a point to a counter, five to a flying coin, one every
    /// <paramref name="sec"/> to <paramref name="sec"/> + 0.1 seconds. Each landing coin is handed to
    /// <paramref name="onCoinEnd"/> with its worth (the receiver removes it); when all have landed, <paramref name="callback"/> runs.
    /// </summary>
    public static IEnumerator moveCoin(Vector2 moveFrom, Transform? movetoObjct, Transform coinParent, int allSummCoin, float sec,
        Action<GameObject, int>? onCoinEnd, Action? callback)
    {
        if (movetoObjct == null || Gone(movetoObjct)) yield break;
        if (allSummCoin <= 0)
        {
            callback?.Invoke();
            yield break;
        }
        var world = coinParent.gameObject.World;
        var n = (allSummCoin + COINS_PER_FLIGHT - 1) / COINS_PER_FLIGHT;
        var left = allSummCoin;
        var landed = 0;
        for (var i = 0; i < n; i++)
        {
            var coin = MakeCoin(world, coinParent);
            var worth = Math.Min(COINS_PER_FLIGHT, left);
            left -= COINS_PER_FLIGHT;
            var d = world.Random.Next(2) == 0 ? -1f : 0f;
            coin.transform.position = new Vector2(moveFrom.X + d * UNIT, moveFrom.Y + UNIT);
            StartPersistent(world, move(coin.transform, movetoObjct, COIN_SPEED, () =>
            {
                onCoinEnd?.Invoke(coin, worth);
                if (++landed == n) callback?.Invoke();
            }));
            yield return new WaitForSeconds(sec + world.Random.NextSingle() * 0.1f);
        }
    }

    private static GameObject MakeCoin(World world, Transform parent)
    {
        var template = IGameData.instance?.getSettings()?.getTemplates()?.coin;
        if (string.IsNullOrEmpty(template)) template = DEFAULT_COIN;
        // Without the picture the worth still arrives.
        return world.Content.Instantiate(template, parent) ?? world.CreateObject("coin", parent, rect: true);
    }

    // The flights must outlive the screen that sent them, so they run on the game's own host.
    private static void StartPersistent(World world, IEnumerator flight)
    {
        if (IGameData.instance is { } game && game.World == world && game.isActiveAndEnabled) game.StartRoutine(flight);
        else world.StartRoutine(flight);
    }
}
