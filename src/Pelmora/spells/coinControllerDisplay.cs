/*
 * Passes calls made on a coinController to coinDisplay.current, ignoring the instance, so any
 * coinController reaches the same counters within one World.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>The catalogue's coin display as its callers know it: each call goes to this World's display.</summary>
public static class coinControllerDisplay
{
    public static void connectCoin(this coinController _, coinPane coin) => coinDisplay.current.connectCoin(coin);

    public static void updateValue(this coinController _) => coinDisplay.current.updateValue();

    public static void SetViewCount(this coinController _, int countCoin) => coinDisplay.current.SetViewCount(countCoin);

    public static coinPane? getCurrCoinPane(this coinController _) => coinDisplay.current.getCurrCoinPane();

    /// <summary>
    /// The count is credited when the coin lands, or at once with no counter on screen, which
    /// answers null.
    /// </summary>
    public static GameObject? addNewCoin(this coinController _, int count, Transform parent, Vector2 startPos) =>
        coinDisplay.current.addNewCoin(count, parent, startPos);

    /// <summary>
    /// Credits the whole count immediately; the counters hold back the part still flying.
    /// </summary>
    public static void addCoin(this coinController _, int count, Transform parent, Vector2 startPos) =>
        coinDisplay.current.addCoin(count, parent, startPos);
}
