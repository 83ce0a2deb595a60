namespace Pelmora.enemies;

public partial class moveEnemy
{
    /// <summary>Hit by a fireball: gone, and back at the character's start 2 to 6 seconds later when it may return.</summary>
    public void Die()
    {
        gameObject.SetActive(false);
        if (_settings == null || !_settings.needShowAgain) return;
        lastPos.Remove();
        goToFinishNow = true;
        setPositionAfterDie();
        int s = _rand.Next(2, 7);
        later(s, _backFromDeath, whileHidden: true);
    }

    private void comeBackFromDeath()
    {
        if (!alive) return;
        gameObject.SetActive(true);
        BeginMove();
    }

    public void setPositionAfterDie()
    {
        World.Log.Error("TriggerAfterDie");
        var start = characterStartPoint(false);
        if (start != null) transform.position = start.position;
    }

    /// <summary>Back the way it came: the anchors already passed, in reverse order; the walk under way takes them.</summary>
    public void goToStepsBack()
    {
        int h = _HistoryPath.Count, n = _path.Count;
        stopMove();
        var back = _HistoryPath.GetRange(0, Math.Clamp(h - n, 0, h));
        back.Reverse();
        _path = back;
        _HistoryPath.Reverse();
    }

    /// <summary>The last anchor still to reach, −1 when none.</summary>
    public int getList() => _path.Count > 0 ? _path[^1] : -1;
}
