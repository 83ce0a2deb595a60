using System.Numerics;

namespace Pelmora.content.art.characters;

/// <summary>
/// One pose's movement in one animation: the body's lift, squash and tilt, the hands' offsets from their place
/// and the eyes' scale. Every animation writes all of them, so nothing is left bent when it ends.
/// </summary>
public sealed class CharacterMotion
{
    public (float time, Vector2 value)[] bodyPos = [(0, Vector2.Zero)];
    public (float time, Vector2 value)[] bodyScale = [(0, Vector2.One)];
    public (float time, float degrees)[] bodyTurn = [(0, 0)];
    public (float time, Vector2 value)[] leftHand = [(0, Vector2.Zero)];
    public (float time, Vector2 value)[] rightHand = [(0, Vector2.Zero)];
    public (float time, Vector2 value)[] eyes = [(0, Vector2.One)];

    public static readonly CharacterMotion Rest = new();

    public static (float, Vector2)[] Keys(params (float t, float x, float y)[] keys) =>
        keys.Select(k => (k.t, new Vector2(k.x, k.y))).ToArray();
}
