using System.Collections;
using Pelmora.Engine.Timing;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>
    /// For other components to run on a host of their choice: waits <paramref name="sec"/> seconds, then calls
    /// back; with 0 it waits for the next physics step and one frame more.
    /// </summary>
    public IEnumerator wait(float sec, Action callBack)
    {
        if (sec == 0)
        {
            yield return new WaitForFixedUpdate();
            yield return null;
        }
        else yield return new WaitForSeconds(sec);
        callBack();
    }
}
