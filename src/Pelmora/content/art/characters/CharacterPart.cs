using System.Numerics;

namespace Pelmora.content.art.characters;

/// <summary>One picture of a pose, placed in the body's space (origin at the feet, y up).</summary>
public readonly record struct CharacterPart(string name, string sprite, Vector2 position, float rotation = 0f, bool hit = false);
