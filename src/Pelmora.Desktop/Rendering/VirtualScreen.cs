namespace Pelmora.Desktop.Rendering;

/// <summary>The fixed screen the game lays itself out on: 1920 x 1080 units, y up, origin bottom left.</summary>
public static class VirtualScreen
{
    public const int Width = 1920;
    public const int Height = 1080;
}
