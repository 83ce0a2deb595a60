using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.characters;

/// <summary>What others do with the body: read the facing, push it, freeze it, stop it.</summary>
public sealed partial class personMoveController
{
    public Vector2 getVector() => direction switch
    {
        directionState.right => new Vector2(1, 0),
        directionState.botton => new Vector2(0, -1),
        directionState.left => new Vector2(-1, 0),
        _ => new Vector2(0, 1),
    };

    public void setVelocity(Vector2 vector)
    {
        if (Body is { } body) body.velocity = vector;
    }

    /// <summary>The trap's and the death's freeze; both ways stop it where it stands.</summary>
    public void freezMove(bool freeze)
    {
        stop = freeze;
        setVelocity(Vector2.Zero);
    }

    /// <summary>The open windows' freeze, held apart from <see cref="stop"/>: a window closing never ends a trap.</summary>
    public void freezByWindow(bool freeze)
    {
        _heldByWindow = freeze;
        setVelocity(Vector2.Zero);
    }

    /// <summary>Whether anything holds the character now.</summary>
    public bool isFrozen => stop || _heldByWindow;

    public void breakMouseDown()
    {
        mouseDown = false;
        setVelocity(Vector2.Zero);
    }

    public bool IsZeroSpeed => Body is not { } body || (MathF.Abs(body.velocity.X) < 0.09f && MathF.Abs(body.velocity.Y) < 0.09f);

    private Rigidbody2D? Body => rigidbody ??= GetComponent<Rigidbody2D>();
}
