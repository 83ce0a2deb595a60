using Pelmora.Engine.Scene;

namespace Pelmora.characters.autoplay;

/// <summary>A part of the autoplay mark: remembers where it sits from the mark, and switches off without one.</summary>
public sealed class MarkPosition : Component
{
    public System.Numerics.Vector2 offset;

    protected override void Start()
    {
        var mark = gameObject.GetComponentInParent<AutoplayMark>();
        if (mark == null)
        {
            enabled = false;
            return;
        }
        offset = transform.position - mark.transform.position;
    }
}
