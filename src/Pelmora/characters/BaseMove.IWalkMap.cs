using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.maze;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>What a walker asks of the level it walks: the graph, the cells and their points, the character.</summary>
    public interface IWalkMap
    {
        /// <summary>Whether there is a level to ask at all.</summary>
        bool exists { get; }

        MapGraph? graph { get; }

        placesKey keys { get; }

        /// <summary>The character's moving body, when the level has one.</summary>
        GameObject? person { get; }

        /// <summary>Host for timed callbacks that must outlive a deactivated walker; null runs them on the world.</summary>
        Component? host { get; }

        /// <summary>Fills <paramref name="cells"/> (emptied first) with the indices of the cells whose code contains the key, in index order.</summary>
        void getCells(string keyCell, List<int> cells);

        /// <summary>The code of a cell, "" when there is none.</summary>
        string getCellCode(int index);

        Transform? getCellByIndex(int index);

        /// <summary>The cell's marked point (its character point when <paramref name="person"/> is set and it has one).</summary>
        Transform? getRespByIndex(int colI, int rowJ, bool person);

        /// <summary>Index of the cell whose marked point is nearest; −1 without cells.</summary>
        int getCellInfoByPos(Vector2 pos);

        void waitInitialazeMapGrapth(Action callback);

        void RemoveWaitInitializemapGrapth(Action callback);
    }
}
