using System.Numerics;

namespace Pelmora.characters;

/// <summary>From the stick to the body, once per physics step.</summary>
public sealed partial class personMoveController
{
    private void OnDownStick(Vector2 v)
    {
        mouseDown = true;
        SetDirection(v);
    }

    private void OnUpStick(Vector2 v)
    {
        mouseDown = false;
        StateMovePerson = StateMove.stop;
        setVelocity(Vector2.Zero);
    }

    protected override void FixedUpdate()
    {
        if (_stick == null || !_stick.IsMove || isFrozen) return;
        // A bridge (or any other foreign key) locks the stick out; autoplay does not.
        if (OtherControll is { } keys && !keys.IsControllOnly(AI_CONTROLL_KEY, CONTROLL_KEY)) return;
        var value = _stick.Direction;
        if (value.Length() > _stick.NotMovePercent)
        {
            // Map units a second, as shown: a map drawn larger is crossed in the same time.
            setVelocity(speed * mapScale * value);
            StateMovePerson = StateMove.move;
        }
        else
        {
            setVelocity(Vector2.Zero);
            StateMovePerson = StateMove.stop;
        }
        SetDirection(value);
        onPosChange();
    }

    /// <summary>Turns the facing to the stronger axis of the vector; ties go to the vertical one, tiny values change nothing.</summary>
    public void SetDirection(Vector2 v)
    {
        var a = MathF.Abs(v.X);
        var b = MathF.Abs(v.Y);
        if (a > b)
        {
            if (a <= IGNORE_SCALE_XDISTANCE) return;
            direction = v.X >= 0 ? directionState.right : directionState.left;
        }
        else
        {
            if (b <= IGNORE_SCALE_XDISTANCE) return;
            direction = v.Y >= 0 ? directionState.top : directionState.botton;
        }
    }
}
