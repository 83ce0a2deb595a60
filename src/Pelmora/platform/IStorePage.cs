namespace Pelmora.platform;

/// <summary>Opens the game's page in a store; on the desktop, an https address in the default browser.</summary>
public interface IStorePage
{
    /// <summary>True when the address was handed to the system.</summary>
    bool Open(string address);
}
