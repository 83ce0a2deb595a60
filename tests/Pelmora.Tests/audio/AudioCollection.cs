namespace Pelmora.Tests.audio;

/// <summary>The audio service is class-wide: tests that touch it run one at a time, apart from all others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioCollection
{
    public const string Name = "AudioController";
}
