using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

/// <summary>The pointer as a handler sees it: one press from down to up, positions in virtual-screen units.</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The topmost element hit when the press began (before bubbling).</summary>
    public GameObject? pointerPressRaycast { get; internal set; }

    /// <summary>The topmost element under the pointer now.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (its down handler, or its click handler); null once a drag elsewhere took over.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that gets the drag, if any.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The pointer moved past the drag threshold and the drag began.</summary>
    public bool dragging { get; internal set; }

    /// <summary>Whether a release over the pressed handler still counts as a click.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>A handler may mark the event as dealt with; cleared before each delivery.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void ClearUsed() => used = false;
}
