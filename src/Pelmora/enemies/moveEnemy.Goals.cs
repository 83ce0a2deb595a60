/*
 * Picks the next walk's target anchor by _moveType and hands it to calculatePath. The type is read
 * on each call, so a chaser whose character gains protection wanders from its next path on, not at
 * once.
 */
namespace Pelmora.enemies;

public partial class moveEnemy
{
    public override void CalculatePath()
    {
        switch (_moveType)
        {
            case moveType.portal:
                if (goToFinishNow) calculateToFinish();
                else calculateToStart();
                break;
            case moveType.person:
                calculatePathToPlayer();
                break;
            default:
                calculateRandomPath();
                break;
        }
    }

    public void calculateRandomPath()
    {
        _path.Clear();
        calculatePath(getRandomFinishAnchor());
    }

    public void calculateToFinish() => calculatePath(getPositionIndex(walkMap.keys.finish));

    public void calculateToStart()
    {
        var keys = walkMap.keys.personPos;
        calculatePath(getPositionIndex(keys.Count > 0 ? keys[0] : ""));
    }

    /// <summary>
    /// −1 stands for no anchor, here when the map has no graph.
    /// </summary>
    public int getRandomFinishAnchor() => walkMap.graph?.getRandomAnchorCell() ?? -1;

    public int getRandomFinishAnchor(List<int> withOut) => walkMap.graph?.getRandomAnchorCell(withOut) ?? -1;

    /// <summary>
    /// The upper bound is left out: 2 to 5 rests 2, 3 or 4 seconds, and 3 to 3 gives 3.
    /// </summary>
    public override int WaitSec =>
        _settings != null && _settings.waitMax > 0 ? nextInRange(_settings.waitMin, _settings.waitMax) : 0;

    // Settings with min above max would make the generator throw; such a range gives its min.
    private int nextInRange(int min, int max) => _rand.Next(min, Math.Max(min, max));
}
