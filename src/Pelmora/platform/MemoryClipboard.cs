namespace Pelmora.platform;

/// <summary>A clipboard that only remembers: used until a host with a real one sets its own.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? text { get; private set; }

    public bool SetText(string value)
    {
        text = value;
        return true;
    }
}
