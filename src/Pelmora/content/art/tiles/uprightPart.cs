using Pelmora.Engine.Scene;

namespace Pelmora.content.art.tiles;

/// <summary>Keeps a picture standing up on screen while the tile under it is turned: houses do not lie on their side.</summary>
public sealed class uprightPart : Component
{
    protected override void OnEnable() => straighten();

    protected override void LateUpdate() => straighten();

    private void straighten()
    {
        if (transform.rotation != 0) transform.rotation = 0;
    }
}
