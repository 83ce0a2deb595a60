namespace Pelmora.Desktop.CommandLine;

/// <summary>The command line cannot be used as given; the message says why in one line.</summary>
public sealed class UsageException(string message) : Exception(message);
