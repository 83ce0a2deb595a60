using System.Numerics;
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

    /// <summary>Right half only, and not on a button, toggle or open window.</summary>
    public bool StartsStick(Vector2 position)
    {
        if (!(position.X > HALF_SCREEN)) return false;
        foreach (var hit in World.Input.RaycastAll(position))
            if (hit.GetComponentInParent<Selectable>() != null || hit.GetComponentInParent<CloseWindow>() != null) return false;
        return true;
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
