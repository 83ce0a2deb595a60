/*
 * Checks how a PhysicsWorld hands out layer numbers by name and which names and numbers it
 * refuses. xUnit builds a new instance for each test, so the numbering starts afresh in a new
 * headless world and one test cannot use up another's layers.
 */
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class LayerTests
{
    private readonly PhysicsWorld _physics = new Hosting.HeadlessHost().World.Physics;

    [Fact]
    public void Names_TakeNumbersInTurn_AndKeepThem()
    {
        Assert.Equal(0, _physics.NameToLayer("Default"));
        Assert.Equal(1, _physics.NameToLayer("borders"));
        Assert.Equal(2, _physics.NameToLayer("normalPers"));
        Assert.Equal(1, _physics.NameToLayer("borders"));
        Assert.Equal("normalPers", _physics.LayerToName(2));
        Assert.Equal("", _physics.LayerToName(31));
        // The mask has one bit per layer number: 1 << 1 for "borders" plus 1 << 2 for "normalPers"
        // gives 0b110.
        Assert.Equal(0b110, _physics.GetMask("borders", "normalPers"));
    }

    [Fact]
    public void BlankName_AndThirtyThirdName_AreRefused_WithAClearMessage()
    {
        Assert.Throws<ArgumentException>(() => _physics.NameToLayer(" "));
        // Starts at 1 because "Default" already holds 0, so "layer31" takes the last number, 31.
        // The refused blank name must not have used one up.
        for (var i = 1; i < PhysicsWorld.MaxLayers; i++) _physics.NameToLayer("layer" + i);

        var e = Assert.Throws<InvalidOperationException>(() => _physics.NameToLayer("oneTooMany"));
        Assert.Contains("oneTooMany", e.Message);
        Assert.Equal(31, _physics.NameToLayer("layer31"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void LayerNumbersOutsideTheRange_AreRefused(int a, int b)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _physics.IgnoreLayerCollision(a, b));
        Assert.Throws<ArgumentOutOfRangeException>(() => _physics.GetIgnoreLayerCollision(a, b));
    }
}
