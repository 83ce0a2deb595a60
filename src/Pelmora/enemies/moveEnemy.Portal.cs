using System.Numerics;

namespace Pelmora.enemies;

public partial class moveEnemy
{
    /// <summary>End of a portal trip: turn around after a pause, or vanish and come out at the other end.</summary>
    public void onEndMoveTypePortal(bool finished)
    {
        if (!finished) return;
        int s = nextInRange(_waitSecPortalMin, _waitSecPortalMax);
        if (!goToPortalIfInteract || World.Random.Next(0, 2) == 1)
        {
            goToFinishNow = !goToFinishNow;
            BeginMove();
            _pauseMove = true;
            // The new trip took its first step already; stand still from now on.
            setVelocity(Vector2.Zero);
            later(s, _unpause, whileHidden: false);
            return;
        }

        _pauseMove = true;
        breakMove = true;
        gameObject.SetActive(false);
        var other = goToFinishNow ? characterStartPoint(false) : finishPoint();
        if (other != null) transform.position = other.position;
        later(s, _outOfPortal, whileHidden: true);
    }

    // The same trip again, from the same starting end; the map may have changed meanwhile.
    private void comeBackFromPortal()
    {
        if (!alive) return;
        _pauseMove = false;
        breakMove = false;
        gameObject.SetActive(true);
        lastPos.Remove();
        BeginMove();
    }
}
