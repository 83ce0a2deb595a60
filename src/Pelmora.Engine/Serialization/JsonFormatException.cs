namespace Pelmora.Engine.Serialization;

/// <summary>A stored or shipped JSON text that does not read back as the asked-for record.</summary>
public sealed class JsonFormatException : Exception
{
    public JsonFormatException(string message, Exception? inner = null) : base(message, inner) { }
}
