namespace Pelmora.content.sound;

public sealed partial class Tune
{
    /// <summary>A soft round thump on the given beats of every bar.</summary>
    public Tune Kick(float gain, params int[] beats)
    {
        for (var bar = 0; bar < Bars; bar++)
            foreach (var b in beats)
                SoundSynth.Tone(_buf, bar * BarLength + b * Beat, 0.01f, 110f, 45f, Wave.Sine, Adsr.Pluck(0.003f, 0.2f), gain);
        return this;
    }

    /// <summary>A quiet shaker on the off-beats.</summary>
    public Tune Shaker(float gain)
    {
        for (var bar = 0; bar < Bars; bar++)
            for (var b = 0; b < 4; b++)
                SoundSynth.Noise(_buf, bar * BarLength + b * Beat + Eighth, 0.01f, Adsr.Pluck(0.004f, 0.06f), gain,
                    _ => 7000f, seed: bar * 4 + b, highPassHz: 3000f);
        return this;
    }

    /// <summary>A low note under everything, for the darker places.</summary>
    public Tune Drone(string note, float gain)
    {
        var f = SoundSynth.Note(note);
        SoundSynth.Tone(_buf, 0f, Seconds - 1.5f, f, f, Wave.Sine, new Adsr(1.5f, 0f, 1f, 1.5f), gain, vibratoHz: 0.3f, vibratoCents: 8f);
        return this;
    }
}
