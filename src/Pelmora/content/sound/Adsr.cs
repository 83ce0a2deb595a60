namespace Pelmora.content.sound;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain is a level 0..1). The attack rises along a smooth curve
/// and the release falls from wherever the note is, so notes never start or end with a click.
/// </summary>
public readonly record struct Adsr(float attack, float decay, float sustain, float release)
{
    /// <summary>A plucked or struck note: a quick rise and a fall to silence.</summary>
    public static Adsr Pluck(float attack, float decay) => new(attack, decay, 0f, 0.02f);

    /// <summary>Seconds the note sounds when held for <paramref name="held"/> seconds.</summary>
    public float Length(float held) => held + release;

    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        float level;
        if (t < attack)
        {
            var x = t / attack;
            level = x * x * (3f - 2f * x);
        }
        else
        {
            var u = t - attack;
            if (u < decay)
            {
                var k = 1f - u / decay;
                level = sustain + (1f - sustain) * k * k;
            }
            else level = sustain;
        }
        if (t > held)
        {
            var r = release <= 0f ? 0f : 1f - (t - held) / release;
            level *= r <= 0f ? 0f : r * r;
        }
        return level;
    }
}
