namespace Pelmora.data;

/// <summary>How many of one enemy kind a map gets: at least <see cref="countMin"/>, up to <see cref="countMax"/>.</summary>
public sealed class countEnemy
{
    public int countMax;
    public int countMin;
}
