using Pelmora.Engine.Timing;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    private WalkLoop? _loop;
    private Routine? _driver;

    /// <summary>Starts the walk loop afresh, stopping the one running; the new walk runs at once up to its first frame.</summary>
    public void BeginMove()
    {
        if (!gameObject.activeInHierarchy)
        {
            // As a routine on an inactive walker: nothing starts.
            BreakMove();
            World.Log.Warning($"Routine not started: {this} is inactive.");
            return;
        }
        var loop = driver();
        moveCorout = _driver;
        loop.restart();
    }

    /// <summary>Stops the walk loop with the walk and leg it runs; the velocity stays as it is.</summary>
    public void BreakMove()
    {
        _loop?.stop();
        moveCorout = null;
    }

    public void pauseMove(bool val) => _pauseMove = val;

    public void setBreakMove(bool val) => breakMove = val;

    public virtual void stopMove()
    {
        _path.Clear();
        onWait?.Invoke(false);
    }

    /// <summary>
    /// Calls <paramref name="done"/> once <paramref name="seconds"/> of scaled time have passed, from the walk's
    /// routine, so nothing new is made. With <paramref name="whileHidden"/> the call waits out a deactivated walker,
    /// as one on the level's host would; otherwise deactivation drops it, as it ends what runs on the walker.
    /// False when a call of that kind is already waiting.
    /// </summary>
    protected bool callAfter(float seconds, Action done, bool whileHidden)
    {
        var loop = driver();
        return (whileHidden ? loop.whileHidden : loop.onSelf).set(World.Time.time + seconds, done);
    }

    // The loop's routine runs on the world, so a hidden walker's timed calls go on and coming back restarts it in place.
    private WalkLoop driver()
    {
        _loop ??= new WalkLoop(this);
        if (_driver == null || _driver.isDone) _driver = World.StartRoutine(_loop);
        return _loop;
    }

    // Deactivation ends the walk and the calls that run on the walker, as it ends the walker's routines.
    protected override void OnDisable()
    {
        if (gameObject.activeInHierarchy || _loop == null) return;
        _loop.stop();
        _loop.onSelf.drop();
    }
}
