using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.maze.steps;

namespace Pelmora.shell;

/// <summary>
/// Keeps a run on disk as it goes: after each finish and each catch the map counter, the steps and the level as
/// it now stands are stored, so a crash or a power cut costs at most the map being walked. Quitting stores the
/// level the way leaving it for the menu does, so Play offers to go on where the child stopped.
/// </summary>
public sealed class progressKeeper : Component
{
    private bool _pending;
    private bool _listening;

    protected override void Start()
    {
        finishBuilding.OnPersontriggered += Mark;
        catchEnemyPerson.OnCatchEnemy += OnCatch;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        finishBuilding.OnPersontriggered -= Mark;
        catchEnemyPerson.OnCatchEnemy -= OnCatch;
        _listening = false;
    }

    private void OnCatch(catchEnemyPerson.Types _) => Mark();

    private void Mark() => _pending = true;

    // Late in the frame: by then the level has rebuilt itself for the finish or the catch.
    protected override void LateUpdate()
    {
        if (!_pending) return;
        _pending = false;
        keep(level(), clearBonuses: false);
    }

    /// <summary>The game's own quit: the level is saved as the save-and-exit window saves it; a run that ended in a death is over.</summary>
    public void quit()
    {
        var lvl = level();
        if (lvl != null && lvl.isPersonDying()) lvl.clearProgress();
        else keep(lvl, clearBonuses: true);
        game()?.getScriptableSaves().SaveMapAndSteps();
    }

    private void keep(GameSceneController? lvl, bool clearBonuses)
    {
        var game = this.game();
        if (game == null) return;
        // A level still opening has no map to come back to.
        if (lvl != null && !lvl.isPersonDying() && lvl.getpersonRigidBody() != null)
        {
            lvl.saveGameState();
            if (clearBonuses)
            {
                // Leaving a level ends its running bonuses; the record is stored without them.
                game.getSaves().person.clearAllCurrentActiveBonus();
                game.getScriptableSaves().savePerson();
            }
        }
        game.getScriptableSaves().SaveMapAndSteps();
    }

    private GameSceneController? level() =>
        GameSceneController.instance() is { } l && l.World == World && !l.gameObject.IsDestroying ? l : null;

    private IGameData? game() => IGameData.instance is { } g && g.World == World ? g : null;
}
