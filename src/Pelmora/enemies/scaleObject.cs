using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>Remembers a picture's normal scale so it can be given back (after a bridge shrank it).</summary>
public sealed class scaleObject : Component
{
    public float _defaultScale = 1;
    public Transform? avatar;

    protected override void Awake()
    {
        if (avatar != null) _defaultScale = avatar.localScale.X;
    }

    public float getDefaultScale() => _defaultScale;

    public void SetDefaultScale()
    {
        if (avatar != null) avatar.localScale = new Vector2(_defaultScale, _defaultScale);
    }
}
