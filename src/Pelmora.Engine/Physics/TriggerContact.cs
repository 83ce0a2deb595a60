namespace Pelmora.Engine.Physics;

/// <summary>A touching trigger pair; A is the collider that joined first.</summary>
internal sealed class TriggerContact
{
    public TriggerContact(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    // The bodies as last seen, so an exit still reaches a body's object after its collider left.
    public Rigidbody2D? OwnerA;
    public Rigidbody2D? OwnerB;

    /// <summary>The step that last saw the pair touch.</summary>
    public int Stamp;

    public bool Involves(Collider2D c) => A == c || B == c;
}
