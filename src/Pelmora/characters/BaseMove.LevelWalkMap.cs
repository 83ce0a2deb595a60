using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>The running level as a walker sees it: its graph, cells, character, and the catalogue's place keys.</summary>
    public sealed class LevelWalkMap(World world) : IWalkMap
    {
        // Only the level and game of the walker's own world (tests run many worlds one after another).
        private GameSceneController? level => GameSceneController.instance() is { } l && l.World == world ? l : null;

        public bool exists => level != null;

        public MapGraph? graph => level?._mapGraph;

        public placesKey keys =>
            (IGameData.instance is { } game && game.World == world ? game.getSettings()?.placesKey : null) ?? new placesKey();

        public GameObject? person => level?.getpersonRigidBody();

        public Component? host => level;

        public void getCells(string keyCell, List<int> cells)
        {
            cells.Clear();
            if (string.IsNullOrEmpty(keyCell) || level?.mapContent is not { } content) return;
            cells.EnsureCapacity(content.childCount);
            for (var i = 0; i < content.childCount; i++)
                if (content.GetChild(i).gameObject.GetComponent<cellMapInfo>() is { } cell && cell.getName().Contains(keyCell, StringComparison.Ordinal))
                    cells.Add(cell.Index);
        }

        public string getCellCode(int index) => level?.getCellByIndex(index)?.getName() ?? "";

        public Transform? getCellByIndex(int index) => level?.getCellByIndex(index)?.transform;

        public Transform? getRespByIndex(int colI, int rowJ, bool person) => level?.getRespByIndex(colI, rowJ, person);

        // The level's own question, asked without listing its cells: the nearest marked point, the earlier cell on a tie.
        public int getCellInfoByPos(Vector2 pos)
        {
            if (level?.mapContent is not { } content) return -1;
            int best = -1;
            var bestD = float.MaxValue;
            for (var i = 0; i < content.childCount; i++)
            {
                if (content.GetChild(i).gameObject.GetComponent<cellMapInfo>() is not { } cell) continue;
                var d = Vector2.Distance(cell.getRespDot().position, pos);
                if (d < bestD) (best, bestD) = (cell.Index, d);
            }
            return best;
        }

        public void waitInitialazeMapGrapth(Action callback) => level?.waitInitialazeMapGrapth(callback);

        public void RemoveWaitInitializemapGrapth(Action callback) => level?.RemoveWaitInitializemapGrapth(callback);
    }
}
