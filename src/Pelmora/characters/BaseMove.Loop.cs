namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>Starts the walk loop afresh, stopping the one running.</summary>
    public void BeginMove()
    {
        BreakMove();
        moveCorout = StartRoutine(actionPerson());
    }

    /// <summary>Stops the walk loop with the walk and leg it runs; the velocity stays as it is.</summary>
    public void BreakMove()
    {
        moveCorout?.Cancel();
        moveCorout = null;
    }

    public void pauseMove(bool val) => _pauseMove = val;

    public void setBreakMove(bool val) => breakMove = val;

    public virtual void stopMove()
    {
        _path.Clear();
        onWait?.Invoke(false);
    }
}
