using Raylib_cs;
using Pelmora.Engine.Audio;

namespace Pelmora.Desktop.Audio;

public sealed partial class RaylibAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = new();
    private int _next = 1;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (_silent != null) return _silent.Play(clip, volume, loop);
        var source = SourceOf(clip);
        Sound? alias = null;
        // An alias of a sound that did not load takes the process down: only valid sounds get one.
        if (source.Valid)
        {
            var a = Raylib.LoadSoundAlias(source.Sound);
            Raylib.SetSoundVolume(a, Clamp(volume));
            Raylib.PlaySound(a);
            alias = a;
        }
        var id = _next++;
        _voices[id] = new Voice(clip, alias, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (_silent != null)
        {
            _silent.Stop(voice);
            return;
        }
        if (!_voices.Remove(voice, out var v) || v.Alias is not { } alias) return;
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_silent != null) _silent.SetVolume(voice, volume);
        else if (_voices.TryGetValue(voice, out var v) && v.Alias is { } alias) Raylib.SetSoundVolume(alias, Clamp(volume));
    }

    public bool IsPlaying(int voice) => _silent?.IsPlaying(voice) ?? _voices.ContainsKey(voice);

    public float GetTime(int voice) =>
        _silent?.GetTime(voice) ?? (_voices.TryGetValue(voice, out var v) ? v.Elapsed : 0f);

    public void Update(float realDelta)
    {
        if (_silent != null)
        {
            _silent.Update(realDelta);
            return;
        }
        foreach (var (id, v) in _voices.ToArray())
        {
            // Time follows the clock, as on the silent backend; the device only decides when a sound has run out.
            v.Elapsed += realDelta;
            var length = v.Clip.length;
            var soundDone = v.Alias is not { } alias || !Raylib.IsSoundPlaying(alias);
            if (v.Loop && length > 0)
            {
                if (v.Elapsed >= length) v.Elapsed %= length;
                // Raylib sounds do not loop by themselves: start the voice again once it has run out.
                if (soundDone && v.Alias is { } again) Raylib.PlaySound(again);
            }
            else if (soundDone && v.Elapsed >= length) Stop(id);
        }
    }

    private sealed class Voice(AudioClip clip, Sound? alias, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public Sound? Alias { get; } = alias;
        public bool Loop { get; } = loop;
        public float Elapsed { get; set; }
    }
}
