using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>Points of the character's look that spells use: the hand that thrown spells and bombs leave from.</summary>
public sealed class flocParts : Component
{
    public const string HAND = "hand";

    public Transform? hand;

    protected override void Awake() => hand ??= transform.Find(HAND);

    /// <summary>World position of the hand; the look's own position when it has none.</summary>
    public Vector2 handPosition() => (hand ?? transform).position;
}
