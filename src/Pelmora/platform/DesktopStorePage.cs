using Pelmora.Engine.Diagnostics;

namespace Pelmora.platform;

/// <summary>The store page stand-in: only well-formed https addresses are opened; anything else is refused and logged.</summary>
public sealed class DesktopStorePage(IProcessLauncher launcher, Log log) : IStorePage
{
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps
            || string.IsNullOrEmpty(uri.Host) || address.Any(char.IsWhiteSpace))
        {
            log.Error($"Store page refused: not an https address: {address}");
            return false;
        }
        var opened = DesktopOpener.Open(launcher, uri.AbsoluteUri);
        if (!opened) log.Warning($"Store page could not be opened: {uri.AbsoluteUri}");
        return opened;
    }
}
