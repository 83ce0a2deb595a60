using Pelmora.Engine.Scene;

namespace Pelmora.audio;

/// <summary>Plays its music list when it first becomes active (a screen's own music).</summary>
public sealed class ListMusic : Component
{
    public ListMusicConfig _data = new();

    protected override void Start() => AudioController.PlayListMusic(_data);
}
