using System.Numerics;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>
/// Shows the dragon's pose for where it is going (side, mirrored for left, front for down, back for up)
/// and keeps it bobbing, quicker while it walks.
/// </summary>
public sealed class enemyPose : Component
{
    public Rigidbody2D? body;
    public GameObject? front;
    public GameObject? back;
    public GameObject? side;

    /// <summary>Slower than this (units a second) counts as standing: the pose stays as it was.</summary>
    public float standing = 5;

    private GameObject? _shown;
    private iceBlastAction? _ice;

    protected override void Start() => show(front, false);

    protected override void LateUpdate()
    {
        var v = body?.velocity ?? Vector2.Zero;
        bool walking = v.Length() > standing;
        if (walking)
        {
            if (MathF.Abs(v.X) >= MathF.Abs(v.Y)) show(side, v.X < 0);
            else show(v.Y > 0 ? back : front, false);
        }
        // Ice holds the dragon still: no bobbing under it.
        _ice ??= GetComponent<iceBlastAction>();
        if (_shown != null && _ice?.isFreezed() != true)
        {
            float t = (float)World.Time.time;
            float bob = walking ? MathF.Abs(MathF.Sin(t * 9)) * 5 : MathF.Sin(t * 3) * 2;
            _shown.transform.localPosition = new Vector2(0, bob);
        }
    }

    private void show(GameObject? pose, bool mirrored)
    {
        if (pose == null) return;
        hideUnless(front, pose);
        hideUnless(back, pose);
        hideUnless(side, pose);
        if (!pose.activeSelf) pose.SetActive(true);
        var s = pose.transform.localScale;
        pose.transform.localScale = new Vector2(mirrored ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y);
        _shown = pose;
    }

    private static void hideUnless(GameObject? other, GameObject pose)
    {
        if (other != null && other != pose && other.activeSelf) other.SetActive(false);
    }
}
