/*
 * Checks which way dependencies point in the compiled assemblies: the game's folders against the
 * order in Layers, the engine against the game, and both against Raylib. The planted types prove
 * that the layer check can find something, since an empty answer would also come from a check that
 * sees nothing.
 */
using NetArchTest.Rules;

namespace Pelmora.Architecture.Tests;

public class LayerTests
{
    private static readonly System.Reflection.Assembly Game = typeof(Pelmora.shell.GameController).Assembly;
    private static readonly System.Reflection.Assembly Engine = typeof(Pelmora.Engine.Hosting.World).Assembly;

    [Fact]
    public void GameFolders_PointOnlyDown()
    {
        Assert.Empty(Layers.BackArrows(Game, "Pelmora", Layers.Game));
    }

    [Fact]
    public void APlantedBackArrow_IsFound()
    {
        // Menu's use of Record points down and is allowed, so Record's use of Menu is the single
        // arrow expected.
        var arrows = Layers.BackArrows(typeof(Planted.data.Record).Assembly, "Pelmora.Architecture.Tests.Planted", Layers.Game);
        Assert.Equal([$"{typeof(Planted.data.Record).FullName} -> Pelmora.Architecture.Tests.Planted.shell"], arrows);
    }

    [Fact]
    public void TheEngine_NeverNamesTheGame()
    {
        var result = Types.InAssembly(Engine).ShouldNot()
            .HaveDependencyOnAny(Layers.Game.SelectMany(l => l).Select(n => "Pelmora." + n).ToArray()).GetResult();
        Assert.Empty(result.FailingTypes?.Select(t => t.FullName) ?? []);
    }

    [Fact]
    public void OnlyTheHost_NamesRaylib()
    {
        foreach (var assembly in new[] { Engine, Game })
        {
            var result = Types.InAssembly(assembly).ShouldNot().HaveDependencyOnAny("Raylib_cs").GetResult();
            Assert.Empty(result.FailingTypes?.Select(t => t.FullName) ?? []);
        }
        // The assembly is spelled with a hyphen and its namespace with an underscore, so each
        // check needs its own spelling.
        Assert.DoesNotContain(Game.GetReferencedAssemblies(), a => a.Name == "Raylib-cs");
    }
}
