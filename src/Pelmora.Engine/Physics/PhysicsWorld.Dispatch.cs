using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Exits first, then enters, then stays. Each side hears it on the collider's object and, when the
    /// collider sits below its body, on the body's object too; only active components are called.
    /// </summary>
    private void DeliverTriggerEvents()
    {
        for (var i = 0; i < _exits.Count; i++) Deliver(_exits[i], TriggerEventKind.Exit);
        for (var i = 0; i < _enters.Count; i++) Deliver(_enters[i], TriggerEventKind.Enter);
        for (var i = 0; i < _stays.Count; i++) Deliver(_stays[i], TriggerEventKind.Stay);
        // An exit is the end of its contact: no list holds it any more.
        foreach (var ended in _exits)
        {
            ended.End();
            _ended.Push(ended);
        }
        _exits.Clear();
        _enters.Clear();
        _stays.Clear();
    }

    private static void Deliver(TriggerContact c, TriggerEventKind kind)
    {
        Send(c.A, c.OwnerA, kind, c.B);
        Send(c.B, c.OwnerB, kind, c.A);
    }

    private static void Send(Collider2D self, Rigidbody2D? owner, TriggerEventKind kind, Collider2D other)
    {
        Send(self.gameObject, kind, other);
        if (owner != null && owner.gameObject != self.gameObject) Send(owner.gameObject, kind, other);
    }

    private static void Send(GameObject go, TriggerEventKind kind, Collider2D other)
    {
        var list = go.Components;
        var count = list.Count; // components added by a callback wait for the next contact
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var component = list[i];
            if (!component.isActiveAndEnabled) continue;
            switch (kind)
            {
                case TriggerEventKind.Enter when component is ITriggerEnter2D e: e.OnTriggerEnter2D(other); break;
                case TriggerEventKind.Stay when component is ITriggerStay2D s: s.OnTriggerStay2D(other); break;
                case TriggerEventKind.Exit when component is ITriggerExit2D x: x.OnTriggerExit2D(other); break;
            }
        }
    }
}
