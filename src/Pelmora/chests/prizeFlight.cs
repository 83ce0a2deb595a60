using System.Collections;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.shell;

namespace Pelmora.chests;

/// <summary>Frame-by-frame flights of won things to their place on screen.</summary>
internal static class prizeFlight
{
    /// <summary>Flies <paramref name="target"/> to <paramref name="stopObj"/> (which may move), then calls back.</summary>
    public static IEnumerator move(Transform target, Transform stopObj, float speed, Action? callBack)
    {
        while (!target.gameObject.IsDestroying && !stopObj.gameObject.IsDestroying)
        {
            var step = speed * target.gameObject.World.Time.deltaTime;
            var to = stopObj.position;
            var from = target.position;
            if (Vector2.Distance(from, to) <= step)
            {
                target.position = to;
                callBack?.Invoke();
                yield break;
            }
            target.position = from + Vector2.Normalize(to - from) * step;
            yield return null;
        }
    }

    /// <summary>A shower of coin pictures, each worth up to 5, flying one after another to the counter.</summary>
    public static IEnumerator moveCoin(World world, Vector2 from, Transform to, Transform parent, int allSummCoin, float sec)
    {
        var template = GameController.instance?.getSettings().getTemplates().coin ?? "";
        for (var left = allSummCoin; left > 0; left -= 5)
        {
            var coin = world.Content.Instantiate(template, parent);
            if (coin is null) yield break;
            coin.transform.position = from + new Vector2(world.Random.Next(2) == 0 ? -1 : 0, 1);
            var flight = coin.AddComponent<prizeInFlight>();
            flight.ini(() => { });
            flight.StartRoutine(move(coin.transform, to, 8 * 135f, flight.land));
            yield return new WaitForSeconds(sec + world.Random.NextSingle() * 0.1f);
        }
    }
}
