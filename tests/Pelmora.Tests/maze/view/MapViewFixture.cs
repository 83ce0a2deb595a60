using Pelmora.maze.templates;
using Pelmora.content.art.tiles;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.maze;

namespace Pelmora.Tests.maze.view;

/// <summary>A headless world with the map's content registered, the shipped catalogue, and an empty map area.</summary>
public sealed class MapViewFixture
{
    public readonly MemoryLogSink Sink = new();
    public readonly HeadlessHost Host;
    public readonly scriptableSettings Settings;
    public readonly mapArea Area;

    public MapViewFixture()
    {
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink) });
        MapContent.Register(World);
        Settings = scriptableSettings.FromJson(File.ReadAllText(MazeFixtures.assetPath("settings.json")), "settings.json");
        Settings.setClock(Host.Clock);
        Settings.setAllMap(File.ReadAllText(MazeFixtures.assetPath("maps")));
        Area = mapArea.Build(World, World.CreateObject("screen", rect: true).transform, 1, 1);
        Area.generator._settings = Settings;
    }

    public World World => Host.World;

    /// <summary>Lays out a map as the level does, keeping the cells of the last one.</summary>
    public void Layout(string map, int style = 2) => Area.layout(map, style);

    public cellMapInfo Cell(int index) => Area.mapContent.GetChild(index).gameObject.GetComponent<cellMapInfo>()!;
}
