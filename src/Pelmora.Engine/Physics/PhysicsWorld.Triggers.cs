namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, TriggerContact> _contacts = new();
    private readonly List<TriggerContact> _enters = new();
    private readonly List<TriggerContact> _stays = new();
    private readonly List<TriggerContact> _exits = new();
    private readonly List<TriggerContact> _broken = new();
    private readonly List<long> _stale = new();
    private readonly Stack<TriggerContact> _ended = new();
    private int _stamp;

    /// <summary>
    /// Pairs with a trigger among them and a moving body on at least one side touch; two static sides never do,
    /// nor two colliders of one body. The pairs of this step are compared with the last step's.
    /// </summary>
    private void FindTriggerContacts()
    {
        _stamp++;
        _exits.AddRange(_broken);
        _broken.Clear();
        for (var i = 0; i < _live.Count; i++)
        {
            var a = _live[i];
            if (a.StepBody == null) continue;
            for (var j = 0; j < _live.Count; j++)
            {
                var b = _live[j];
                if (i == j || (!a.isTrigger && !b.isTrigger) || b.StepBody == a.StepBody) continue;
                if (j < i && b.StepBody != null) continue; // already met from b's side
                if (!a.StepShape.BoundsOverlap(b.StepShape) || !MayTouch(a, b)) continue;
                if (ColliderShape.Penetration(a.StepShape, b.StepShape, out _, out _)) Touch(a, b);
            }
        }
        foreach (var (key, contact) in _contacts)
        {
            if (contact.Stamp == _stamp) continue;
            _stale.Add(key);
            _exits.Add(contact);
        }
        foreach (var key in _stale) _contacts.Remove(key);
        _stale.Clear();
    }

    private void Touch(Collider2D a, Collider2D b)
    {
        var key = PairKey(a, b);
        if (_contacts.TryGetValue(key, out var contact)) _stays.Add(contact);
        else
        {
            // Pairs come and go all the time as bodies walk over trigger areas: ended contacts are used again.
            contact = _ended.Count > 0 ? _ended.Pop() : new TriggerContact();
            if (a.Id < b.Id) contact.Begin(a, b);
            else contact.Begin(b, a);
            _contacts.Add(key, contact);
            _enters.Add(contact);
        }
        contact.Stamp = _stamp;
        contact.OwnerA = contact.A.StepOwner;
        contact.OwnerB = contact.B.StepOwner;
    }

    /// <summary>A collider that leaves ends its contacts now; the exits go out at the end of the next step.</summary>
    private void BreakContactsOf(Collider2D c)
    {
        if (_contacts.Count == 0) return;
        foreach (var (key, contact) in _contacts)
        {
            if (!contact.Involves(c)) continue;
            _stale.Add(key);
            _broken.Add(contact);
        }
        foreach (var key in _stale) _contacts.Remove(key);
        _stale.Clear();
    }
}
