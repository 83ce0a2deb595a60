using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.Tests.windows;

/// <summary>A host that answers each picture asked for with a small PNG, noting what was showing at that moment.</summary>
public sealed class FakeCapture : IScreenCapture
{
    public static readonly byte[] Png = [137, 80, 78, 71, 13, 10, 26, 10, 1, 2, 3];

    public readonly List<GameObject> Watched = new();
    public readonly List<List<bool>> ShowingAtEachPicture = new();

    /// <summary>When false the host has no picture to give.</summary>
    public bool HasPicture { get; set; } = true;

    public void Capture(Action<byte[]?> onPng)
    {
        ShowingAtEachPicture.Add(Watched.Select(g => g.activeInHierarchy).ToList());
        onPng(HasPicture ? (byte[])Png.Clone() : null);
    }
}
