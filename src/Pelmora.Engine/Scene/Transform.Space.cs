using System.Numerics;

namespace Pelmora.Engine.Scene;

public partial class Transform
{
    /// <summary>Local space to parent space: scale, then rotate, then move.</summary>
    public Matrix3x2 localMatrix =>
        Matrix3x2.CreateScale(localScale) *
        Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(localPosition);

    /// <summary>Local space to world (virtual screen) space.</summary>
    public Matrix3x2 localToWorld => _parent == null ? localMatrix : localMatrix * _parent.localToWorld;

    public Vector2 position
    {
        get => _parent == null ? localPosition : Vector2.Transform(localPosition, _parent.localToWorld);
        set => localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation in degrees (sum of the chain; fine without skew).</summary>
    public float rotation
    {
        get => localRotation + (_parent?.rotation ?? 0f);
        set => localRotation = value - (_parent?.rotation ?? 0f);
    }

    public Vector2 lossyScale => _parent == null ? localScale : localScale * _parent.lossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, localToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(localToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>Moves the object by a world-space offset.</summary>
    public void Translate(Vector2 delta) => position += delta;
}
