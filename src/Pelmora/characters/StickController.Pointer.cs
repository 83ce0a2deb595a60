using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.characters;

/// <summary>The finger (or mouse): only presses on the right half that did not land on a control start the stick.</summary>
public sealed partial class StickController
{
    protected override void Update()
    {
        var input = World.Input;
        if (input.pointerPressedThisFrame)
        {
            if (_isPointerMapDown) OnPointerUpAtMap(input.pointerPosition);
            if (StartsStick(input.pointerPosition)) OnPointerDownAtMap(input.pointerPosition);
        }
        else if (_isPointerMapDown && input.pointerHeld) OnPointerDragAtMap(input.pointerPosition);
        if (_isPointerMapDown && !input.pointerHeld) OnPointerUpAtMap(input.pointerPosition);
        if (!_isPointerMapDown) UpdateKeys();
    }

    /// <summary>
    /// Right half only, and not on a button, a toggle or a window, nor on anything drawn over the stick
    /// (the screen's buttons and panes lie over it; the map lies under it).
    /// </summary>
    public bool StartsStick(Vector2 position)
    {
        if (!(position.X > HALF_SCREEN)) return false;
        var hits = World.Input.RaycastAll(position);
        if (hits.Count == 0) return true;
        foreach (var hit in hits)
            if (hit.GetComponentInParent<Selectable>() != null || hit.GetComponentInParent<CloseWindow>() != null) return false;
        var order = SceneDrawer.InDrawOrder(World.Objects.AllRoots());
        return order.IndexOf(hits[0]) < order.IndexOf(gameObject);
    }

    public void OnPointerDownAtMap(Vector2 position)
    {
        if (!(position.X > HALF_SCREEN)) return;
        _keyHeld = false; // the finger takes over from the keys
        _isPointerMapDown = true;
        PlaceAt(position);
        Press(position);
    }

    public void OnPointerDragAtMap(Vector2 position)
    {
        if (_isPointerMapDown) UpdatePos(position);
    }

    public void OnPointerUpAtMap(Vector2 position)
    {
        if (!_isPointerMapDown) return;
        Release();
        _isPointerMapDown = false;
    }
}
