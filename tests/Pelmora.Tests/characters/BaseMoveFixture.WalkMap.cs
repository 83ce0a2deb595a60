/*
 * Answers a walker's questions about the map from the code string and the fixture's cell objects,
 * without a loaded level. Cell numbers run row by row and match the child order under Cells, which
 * addCell builds. Tests alter the answers through graph, person and withoutPoint.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.maze;

namespace Pelmora.Tests.characters;

public sealed partial class BaseMoveFixture
{
    /// <summary>The fixture's map as walkers see it; the graph counts as ready once it is set.</summary>
    public sealed class WalkMap(BaseMoveFixture fixture, string map) : BaseMove.IWalkMap
    {
        public readonly List<Action> listeners = new();

        public bool exists => true;

        public MapGraph? graph { get; set; }

        public placesKey keys { get; } = new()
        {
            personPos = ["s"], finish = "f", _chestPlace = "d", deadEndPlace = "e", emptyCell = "0000",
        };

        public GameObject? person { get; set; }

        public Component? host => null;

        public void getCells(string keyCell, List<int> cells)
        {
            cells.Clear();
            // A cell matches when its code contains the key anywhere, so "s" finds "00s0".
            cells.AddRange(Enumerable.Range(0, 54).Where(i => mapCode.cellAt(map, i).Contains(keyCell)));
        }

        public string getCellCode(int index) => mapCode.cellAt(map, index);

        public Transform? getCellByIndex(int index) =>
            index >= 0 && index < fixture.Cells.transform.childCount ? fixture.Cells.transform.GetChild(index) : null;

        /// <summary>Cells listed here have lost their marked point.</summary>
        public readonly HashSet<int> withoutPoint = new();

        public Transform? getRespByIndex(int colI, int rowJ, bool person)
        {
            // With 9 columns, column 1 of row 1 is cell 10.
            int i = colI + rowJ * mapCode.COL_MAP;
            if (withoutPoint.Contains(i)) return null;
            var cell = getCellByIndex(i);
            return cell?.Find(person ? RESP_PERS : RESP);
        }

        public int getCellInfoByPos(Vector2 pos) => cellAt(pos);

        /// <summary>
        /// A ready graph calls back at once and keeps nothing; otherwise the callback stays in
        /// listeners, and setting graph later does not run it.
        /// </summary>
        public void waitInitialazeMapGrapth(Action callback)
        {
            if (graph != null && graph.isInitialize()) callback();
            else listeners.Add(callback);
        }

        public void RemoveWaitInitializemapGrapth(Action callback) => listeners.Remove(callback);
    }
}
