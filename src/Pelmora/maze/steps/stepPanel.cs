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

    /// <summary>A freshly built map: its finish, the character's body and the distance between them.</summary>
    public void refresh()
    {
        distToFinish = 0;
        countStepBefore = saves()?.getCountStep() ?? 0;
        var lvl = currentLevel();
        _movePerson = lvl?.getpersonRigidBody()?.transform;
        finishCell = lvl == null ? null : findFinish(lvl);
        maxDistance = distance() ?? 0;
    }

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
