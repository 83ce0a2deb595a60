using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>The one font texts are drawn and measured with.</summary>
public sealed class HostFont : IDisposable
{
    public const int LoadSize = 96;

    /// <summary>Lines of a text sit this many font sizes apart.</summary>
    public const float LineSpacing = 1.15f;

    private bool _disposed;

    public HostFont(Font font, bool isBuiltIn, string description)
    {
        Font = font;
        IsBuiltIn = isBuiltIn;
        Description = description;
    }

    public Font Font { get; }

    public bool IsBuiltIn { get; }

    public string Description { get; }

    /// <summary>A TrueType font brings its own spacing; the built-in one needs a tenth of the size, as raylib draws it.</summary>
    public float Spacing(float fontSize) => IsBuiltIn ? fontSize / 10f : 0f;

    public float LineWidth(string line, float fontSize) =>
        line.Length == 0 ? 0f : Raylib.MeasureTextEx(Font, line, fontSize, Spacing(fontSize)).X;

    public float LineStep(float fontSize) => fontSize * LineSpacing;

    /// <summary>Height of a block of lines: the first line's size, then a step for each further line.</summary>
    public float BlockHeight(int lines, float fontSize) => lines <= 0 ? 0f : fontSize + (lines - 1) * LineStep(fontSize);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!IsBuiltIn) Raylib.UnloadFont(Font);
    }
}
