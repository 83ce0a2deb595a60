using Pelmora.data;
using Pelmora.chests;
using Pelmora.maze.level;
using Pelmora.shell;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>One chest: its look, what it holds in the order it was put in, whether it was opened, where it stands.</summary>
    public sealed class chest
    {
        public int idView;
        public List<int> things = new();
        public bool isOpen;
        public point posAtMap = new();
        public float rotationMapCell;

        public chest save(chestBuilding chestBuilding)
        {
            idView = chestBuilding.getIdView();
            things = chestBuilding.getThingth().Select(t => (int)t).ToList();
            isOpen = chestBuilding.IsOpen();
            posAtMap = point.of(chestBuilding.getPosAtMap());
            rotationMapCell = chestBuilding.getRotation();
            return this;
        }

        /// <summary>Gives an empty chest this look, place and state; a closed one gets each thing back once.</summary>
        public void load(chestBuilding chestBuilding)
        {
            var looks = IGameData.instance?.getSettings().getChestDictionary();
            chestBuilding.ini(looks?.getChestViewById(idView) ?? new chestDictionary.chestView(), rotationMapCell);
            chestBuilding.transform.localPosition = posAtMap.vector();
            if (isOpen)
            {
                chestBuilding.setOpen();
                return;
            }
            foreach (var t in things) GameSceneController.fillChest(chestBuilding, (thing)t, 1);
        }
    }
}
