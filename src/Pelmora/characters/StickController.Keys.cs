using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.characters;

/// <summary>Arrow keys, WASD and the gamepad's left stick: a full deflection the way they point.</summary>
public sealed partial class StickController
{
    /// <summary>
    /// Where the stick rests and shows while keys drive it: low on the right, where a thumb would hold it, in the
    /// bar beside the map so that it covers none of the map at its natural size.
    /// </summary>
    public static readonly Vector2 KEY_STICK_POS = new(1788, 260);

    // A resting gamepad stick drifts a little; this much counts as let go.
    private const float PAD_REST = 0.15f;

    private bool _keyHeld;

    /// <summary>The way the keys and the gamepad point, length 1, or zero when nothing is held.</summary>
    public Vector2 KeyDirection()
    {
        var input = World.Input;
        var v = Vector2.Zero;
        if (input.GetKey(Key.Left) || input.GetKey(Key.A)) v.X -= 1;
        if (input.GetKey(Key.Right) || input.GetKey(Key.D)) v.X += 1;
        if (input.GetKey(Key.Up) || input.GetKey(Key.W)) v.Y += 1;
        if (input.GetKey(Key.Down) || input.GetKey(Key.S)) v.Y -= 1;
        if (v == Vector2.Zero && input.gamepadStick.Length() > PAD_REST) v = input.gamepadStick;
        return v == Vector2.Zero ? v : Vector2.Normalize(v);
    }

    private void UpdateKeys()
    {
        var dir = KeyDirection();
        if (dir != Vector2.Zero)
        {
            if (!_keyHeld)
            {
                _keyHeld = true;
                PlaceAt(KEY_STICK_POS);
                _isPress = true;
                SetKeyValue(dir);
                OnDown?.Invoke(_currPos);
            }
            else SetKeyValue(dir);
        }
        else if (_keyHeld)
        {
            _keyHeld = false;
            Release();
        }
    }

    private void SetKeyValue(Vector2 dir)
    {
        if (_dot != null) _dot.position = _startPosAtScreen + dir * r;
        _currPos = new Vector2(DeadZone(dir.X), DeadZone(dir.Y));
    }
}
