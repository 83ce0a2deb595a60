namespace Pelmora.content.sound;

public sealed partial class Tune
{
    /// <summary>
    /// A tune from text, one bar a string: notes like "E5" or "F#4:3" (length in eighths, 1 when left out),
    /// rests as "-" or "-:2".
    /// </summary>
    public Tune Melody(string[] bars, float gain, Wave wave = Wave.Triangle, int startBar = 0)
    {
        for (var bar = 0; bar < bars.Length && startBar + bar < Bars; bar++)
        {
            var at = (startBar + bar) * BarLength;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                var eighths = parts.Length > 1 ? int.Parse(parts[1]) : 1;
                var held = eighths * Eighth * 0.9f;
                if (parts[0] != "-")
                {
                    var f = SoundSynth.Note(parts[0]);
                    SoundSynth.Tone(_buf, at, held, f, f, wave, LeadEnv, gain, vibratoHz: 5f, vibratoCents: eighths >= 4 ? 10f : 0f);
                }
                at += eighths * Eighth;
            }
        }
        return this;
    }
}
