namespace Pelmora.Desktop.CommandLine;

public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>No display, the screenshot or the progress could not be saved, or something unexpected stopped the game.</summary>
    public const int Failed = 1;

    public const int BadArguments = 2;

    public const int BadGameData = 3;

    /// <summary>Another game already runs on the same data folder.</summary>
    public const int AlreadyRunning = 4;
}
