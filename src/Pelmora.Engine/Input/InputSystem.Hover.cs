using Pelmora.Engine.Memory;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    // Objects the finger is over, deepest first. Only tracked while pressed: a finger has no hover.
    private readonly List<GameObject> _entered = new();
    private readonly ListPool<GameObject> _objects = new();

    /// <summary>The element the finger is over (deepest), while pressed.</summary>
    public GameObject? pointerEnter => _entered.Count > 0 ? _entered[0] : null;

    private void UpdateHover(GameObject? hit, PointerEventData data)
    {
        if (_entered.Count > 0 && _entered[0] == hit) return;
        var chain = _objects.Rent();
        for (var t = hit?.transform; t != null; t = t.parent) chain.Add(t.gameObject);

        // Leaving: the old chain up to what both share; entering: the new chain up to the same point.
        var left = _objects.Rent();
        foreach (var g in _entered)
            if (!chain.Contains(g)) left.Add(g);
        var came = _objects.Rent();
        foreach (var g in chain)
            if (!_entered.Contains(g)) came.Add(g);
        _entered.Clear();
        _entered.AddRange(chain);
        foreach (var g in left) Deliver<IPointerExitHandler>(g, data, (h, e) => h.OnPointerExit(e));
        foreach (var g in came) Deliver<IPointerEnterHandler>(g, data, (h, e) => h.OnPointerEnter(e));
        _objects.Return(chain);
        _objects.Return(left);
        _objects.Return(came);
    }
}
