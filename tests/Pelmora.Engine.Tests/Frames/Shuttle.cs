using System.Numerics;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>Drives its body one way and back, turning every so many physics steps, pressed down against what lies below.</summary>
public sealed class Shuttle : Component
{
    private int _steps;

    public float Speed { get; set; } = 200;

    public int TurnEvery { get; set; } = 30;

    /// <summary>Downward speed, which keeps a dynamic body leaning on a floor.</summary>
    public float Press { get; set; } = 20;

    protected internal override void FixedUpdate()
    {
        var way = _steps++ / TurnEvery % 2 == 0 ? 1 : -1;
        GetComponent<Rigidbody2D>()!.velocity = new Vector2(way * Speed, -Press);
    }
}
