namespace Pelmora.maze.level;

/// <summary>The maps visited in this game scene, with a cursor; the current map is entry curr - 1.</summary>
public sealed partial class LastLvlInfo
{
    public enum WhatLoad
    {
        fromMemory = 0,
        previewExist = 1,
        nextExist = 2,
        random = 3,
        randomClrProgress = 4,
    }

    public struct Info
    {
        public int IndexMap;
        public int MapDictionary;
        public int DifficultyIndex;

        public Info(int indexMap, int mapDictionary, int difficultyIndex)
        {
            IndexMap = indexMap;
            MapDictionary = mapDictionary;
            DifficultyIndex = difficultyIndex;
        }
    }

    public List<Info> maps = new();
    public int curr;
}
