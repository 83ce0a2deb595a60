using System.Collections;
using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.characters;

/// <summary>
/// Small routines shared by many screens: fly an object to another, wait for the end of the frame, send a
/// shower of coins to a counter. Run them on a host of your choice (StartRoutine).
/// Speeds and offsets are in screen tenths: one <see cref="UNIT"/> is a tenth of the screen's height.
/// </summary>
public static partial class animationScript
{
    /// <summary>Virtual-screen units in one unit of speed or offset (the screen is 10 high).</summary>
    public const float UNIT = 108f;

    /// <summary>
    /// Flies <paramref name="target"/> to <paramref name="stopObj"/> (which may move) at <paramref name="speed"/>
    /// units a second; lands exactly on it and then calls back. Ends quietly when either is destroyed.
    /// </summary>
    public static IEnumerator move(Transform target, Transform stopObj, float speed, Action? callBack)
    {
        while (true)
        {
            if (Gone(target) || Gone(stopObj)) yield break;
            var travel = speed * UNIT * target.gameObject.World.Time.deltaTime;
            var goal = stopObj.position;
            if (Vector2.Distance(target.position, goal) > travel)
            {
                target.position += Vector2.Normalize(goal - target.position) * travel;
                yield return null;
                continue;
            }
            target.position = goal;
            callBack?.Invoke();
            yield break;
        }
    }

    public static IEnumerator waitFrame(Action callback)
    {
        yield return new WaitForEndOfFrame();
        callback();
    }

    private static bool Gone(Transform t) => t.gameObject.IsDestroyed || t.gameObject.IsDestroying;
}
