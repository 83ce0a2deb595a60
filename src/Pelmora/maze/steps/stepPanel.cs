using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.maze.steps;

/// <summary>
/// The run's step counter on the game screen. Steps are the progress towards the finish: the best
/// approach made on this map, added to the count the map began with, so walking away never takes any back.
/// </summary>
public sealed partial class stepPanel : Component, IStepPanel
{
    public Text? stepsText;
    public Transform? _movePerson;
    public cellMapInfo? finishCell;
    public long countStepBefore;
    public int distToFinish;
    public int maxDistance;

    /// <summary>The level it counts for; the running level of this world when not set.</summary>
    public GameSceneController? level;

    private saveProgress? _listened;
    private long? _continuedFrom;

    public int MaxDistance => maxDistance;

    protected override void Start()
    {
        _listened = saves();
        if (_listened == null) return;
        _listened.onChangeCountStep += SetText;
        SetText(_listened.getCountStep());
    }

    protected override void OnDestroy()
    {
        if (_listened != null) _listened.onChangeCountStep -= SetText;
        _listened = null;
    }

    public void SetText(long steps)
    {
        if (stepsText != null) TextFit.oneLine(stepsText, splitBigNumber.split(steps), stepPanelTemplate.DIGITS_FONT);
    }

    /// <summary>
    /// A freshly built map: its finish, the character's body, and the distance from the start to the finish. A level
    /// restored mid-map keeps the start's distance; what was walked on it before counts as this map's already.
    /// </summary>
    public void refresh()
    {
        var steps = saves()?.getCountStep() ?? 0;
        var lvl = currentLevel();
        _movePerson = lvl?.getpersonRigidBody()?.transform;
        finishCell = lvl == null ? null : findFinish(lvl);
        var body = distance();
        maxDistance = startDistance(lvl) ?? body ?? 0;
        var walked = _continuedFrom is { } from ? steps - from : maxDistance - (body ?? maxDistance);
        _continuedFrom = null;
        distToFinish = (int)Math.Clamp(walked, 0, int.MaxValue);
        countStepBefore = steps - distToFinish;
    }

    /// <summary>The count the map began with, told by the stored level before it is counted again.</summary>
    public void continueFrom(long stepsAtMapStart) => _continuedFrom = stepsAtMapStart;

    /// <summary>This map's steps are taken back (the character was sent back a map).</summary>
    public void dropValueForThisLvl()
    {
        distToFinish = 0;
        saves()?.setCountStep(countStepBefore);
    }

    public void RefreshCountStepbefore() => countStepBefore = saves()?.getCountStep() ?? 0;

    protected override void Update()
    {
        var lvl = currentLevel();
        if (lvl == null || lvl.isDungeon()) return;
        var d = distance();
        var progress = saves();
        if (d == null || progress == null) return;
        var a = maxDistance - d.Value;
        if (a > distToFinish) distToFinish = a;
        if (countStepBefore + distToFinish < 0) distToFinish = 0;
        // A map started below zero (sent back a map that was not walked to its very end) shows 0, not a negative count.
        progress.setCountStep(Math.Max(countStepBefore + distToFinish, 0));
    }
}
