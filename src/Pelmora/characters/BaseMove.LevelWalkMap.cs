using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>
    /// The running level as a walker sees it: its graph and character, the cells under its map area (in index
    /// order) with their "resp" and "respPers" points, and the place keys of the catalogue.
    /// </summary>
    public sealed class LevelWalkMap : IWalkMap
    {
        public const string RESP = "resp", RESP_PERS = "respPers";

        private static GameSceneController? level => GameSceneController.instance();

        public bool exists => level != null;

        public MapGraph? graph => level?._mapGraph;

        public placesKey keys => GameController.instance?.getSettings()?.placesKey ?? new placesKey();

        public GameObject? person => level?.getpersonRigidBody();

        public Component? host => level;

        public List<int> getCells(string keyCell)
        {
            var found = new List<int>();
            var map = level?.currMap ?? "";
            if (keyCell.Length == 0) return found;
            for (int i = 0; i * mapCode.SIZE_ONE_CELL < map.Length; i++)
                if (mapCode.cellAt(map, i).Contains(keyCell, StringComparison.Ordinal)) found.Add(i);
            return found;
        }

        public string getCellCode(int index) => mapCode.cellAt(level?.currMap ?? "", index);

        public Transform? getCellByIndex(int index)
        {
            var content = level?.mapContent;
            return content != null && index >= 0 && index < content.childCount ? content.GetChild(index) : null;
        }

        public Transform? getRespByIndex(int colI, int rowJ, bool person)
        {
            int index = colI + rowJ * mapCode.COL_MAP;
            var cell = getCellByIndex(index);
            if (cell == null)
            {
                level?.World.Log.Error("OUT OF RANGE:" + index + " xMaxSize:" + mapCode.COL_MAP + " rowJ:" + rowJ + "colI:" + colI
                    + " childCount:" + (level?.mapContent?.childCount ?? 0));
                return null;
            }
            if (person && cell.Find(RESP_PERS) is { } pers) return pers;
            return placingPoint(cell);
        }

        public int getCellInfoByPos(Vector2 pos)
        {
            var content = level?.mapContent;
            int best = -1;
            float bestD = float.MaxValue;
            for (int i = 0; content != null && i < content.childCount; i++)
            {
                float d = Vector2.DistanceSquared(placingPoint(content.GetChild(i)).position, pos);
                if (d < bestD) (best, bestD) = (i, d);
            }
            return best;
        }

        public void waitInitialazeMapGrapth(Action callback) => level?.waitInitialazeMapGrapth(callback);

        public void RemoveWaitInitializemapGrapth(Action callback) => level?.RemoveWaitInitializemapGrapth(callback);

        private static Transform placingPoint(Transform cell) => cell.Find(RESP) ?? cell;
    }
}
