using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>
/// A wall across the road for <see cref="sec"/> seconds; its trigger area turns enemies back. Every wall goes
/// when the map is rebuilt.
/// </summary>
public sealed class wall : Component
{
    public float sec = 5f;
    public BoxCollider2D? collider;
    public timer? timer;

    /// <summary>Where the wall hears of map rebuilds; the running level unless set.</summary>
    public IMapReload? mapReload;

    private IMapReload? _heard;
    private Action? _onReload;

    protected override void OnEnable() => hear();

    /// <summary>Starts the wall's lifetime.</summary>
    public void ini()
    {
        hear();
        timer ??= gameObject.AddComponent<timer>();
        timer.start(sec, destroy);
    }

    public void onCollider()
    {
        if (collider != null) collider.enabled = true;
    }

    public void destroy()
    {
        leave();
        if (!gameObject.IsDestroying) gameObject.Destroy();
    }

    // Once; a wall made before its level was known listens from its start on.
    private void hear()
    {
        if (_heard != null || gameObject.IsDestroying) return;
        _heard = mapReload ?? levelReload.current(World);
        if (_heard == null) return;
        _onReload ??= destroy;
        _heard.OnReloadMap += _onReload;
    }

    private void leave()
    {
        if (_heard != null && _onReload != null) _heard.OnReloadMap -= _onReload;
        _heard = null;
    }

    protected override void OnDestroy() => leave();
}
