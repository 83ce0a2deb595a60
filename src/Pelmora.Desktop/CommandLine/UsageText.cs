/*
 * Holds the command-line help as one hand-written constant, so nothing keeps it in step with the
 * code it describes: ArgumentParser matches the flags, DataDirectory.DefaultPath builds the
 * default folders and ExitCodes sets the numbers.
 */
namespace Pelmora.Desktop.CommandLine;

/// <summary>
/// Change an option here and in ArgumentParser.Parse together: a flag listed only here ends in
/// "unknown option", and one known only there works but goes untold.
/// </summary>
public static class UsageText
{
    /// <summary>
    /// A raw literal without interpolation, so $XDG_DATA_HOME and the backslash print as typed. The
    /// closing quotes' eight-space indent is cut from each line, and the text ends without a line
    /// break.
    /// </summary>
    public const string Text = """
        Pelmora, a maze game.

        Usage: Pelmora.Desktop [options]

          --data-dir DIR      where preferences and logs go (created if missing)
                              default: $XDG_DATA_HOME/pelmora or ~/.local/share/pelmora (Linux),
                              %APPDATA%\Pelmora (Windows), ~/Library/Application Support/Pelmora (macOS)
          --lang CODE         language instead of the system's (en, ru)
          --scene NAME        open this scene right after start-up (menuScene, gameScene)
          --frames N          quit after N frames
          --screenshot FILE   save the last frame as a PNG file when quitting (needs a window)
          --headless          run the game loop without a window or sound; with --frames it runs
                              as fast as it can, otherwise at 60 frames a second until Ctrl+C
          --timing            print when the first menu frame came, how long each level took to open
                              and the slowest frames, when quitting
          --maker             for map makers: in a level Tab lays out the next map and
                              Backspace the next map style (nothing of it is stored)
          --help              show this text

        Exit codes: 0 done, 1 could not run (no display, unexpected failure) or could not save the progress,
                    2 bad arguments, 3 missing or damaged game data,
                    4 another Pelmora already runs on the same data folder.
        """;
}
