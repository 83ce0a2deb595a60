using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>Marks a part of a character pose that disappears while protection runs.</summary>
public sealed class invisiblePart : Component
{
}
