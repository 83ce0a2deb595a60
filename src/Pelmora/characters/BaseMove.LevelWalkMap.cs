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

        public List<int> getCells(string keyCell) => level?.getCells(keyCell).Select(c => c.Index).ToList() ?? new List<int>();

        public string getCellCode(int index) => level?.getCellByIndex(index)?.getName() ?? "";

        public Transform? getCellByIndex(int index) => level?.getCellByIndex(index)?.transform;

        public Transform? getRespByIndex(int colI, int rowJ, bool person) => level?.getRespByIndex(colI, rowJ, person);

        public int getCellInfoByPos(Vector2 pos) => level?.getCellInfoByPos(pos)?.Index ?? -1;

        public void waitInitialazeMapGrapth(Action callback) => level?.waitInitialazeMapGrapth(callback);

        public void RemoveWaitInitializemapGrapth(Action callback) => level?.RemoveWaitInitializemapGrapth(callback);
    }
}
