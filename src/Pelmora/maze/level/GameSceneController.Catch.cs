using Pelmora.data;
namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Catch kinds the level answers (the values of the catch event's kinds).</summary>
    public const int CATCH_EXILE = 1, CATCH_GO_TO_BACK = 2;

    /// <summary>
    /// After a catch: an exile goes to a new (dungeon) map, a send-back takes this map's steps back and
    /// returns to the previous map. Sending to the start needs nothing of the level. Nothing is rebuilt
    /// once the character's death has begun.
    /// </summary>
    public void OnCatchEnemyPerson(int typeEnemy)
    {
        // A kill ends the run: rebuilding now would take the death (and the results it opens) off the map.
        if (isPersonDying()) return;
        if (typeEnemy == CATCH_EXILE) LoadMap(LastLvlInfo.WhatLoad.random);
        else if (typeEnemy == CATCH_GO_TO_BACK)
        {
            _stepPanel?.dropValueForThisLvl();
            LoadMap(LastLvlInfo.WhatLoad.previewExist);
        }
    }
}
