namespace Pelmora.Engine.Physics;

/// <summary>A touching trigger pair; A is the collider that joined first. Kept for the next pair once it has ended.</summary>
internal sealed class TriggerContact
{
    public Collider2D A { get; private set; } = null!;

    public Collider2D B { get; private set; } = null!;

    // The bodies as last seen, so an exit still reaches a body's object after its collider left.
    public Rigidbody2D? OwnerA;
    public Rigidbody2D? OwnerB;

    /// <summary>The step that last saw the pair touch.</summary>
    public int Stamp;

    public TriggerContact Begin(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
        return this;
    }

    /// <summary>Lets go of the pair, so a kept contact holds nothing alive.</summary>
    public void End()
    {
        A = B = null!;
        OwnerA = OwnerB = null;
        Stamp = 0;
    }

    public bool Involves(Collider2D c) => A == c || B == c;
}
