using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    // Objects the finger is over, deepest first. Only tracked while pressed: a finger has no hover.
    private readonly List<GameObject> _entered = new();

    /// <summary>The element the finger is over (deepest), while pressed.</summary>
    public GameObject? pointerEnter => _entered.Count > 0 ? _entered[0] : null;

    private void UpdateHover(GameObject? hit, PointerEventData data)
    {
        if (_entered.Count > 0 && _entered[0] == hit) return;
        var chain = new List<GameObject>();
        for (var t = hit?.transform; t != null; t = t.parent) chain.Add(t.gameObject);

        // Leaving: the old chain up to what both share; entering: the new chain up to the same point.
        var left = _entered.Where(g => !chain.Contains(g)).ToList();
        var came = chain.Where(g => !_entered.Contains(g)).ToList();
        _entered.Clear();
        _entered.AddRange(chain);
        foreach (var g in left) Deliver<IPointerExitHandler>(g, data, (h, e) => h.OnPointerExit(e));
        foreach (var g in came) Deliver<IPointerEnterHandler>(g, data, (h, e) => h.OnPointerEnter(e));
    }
}
