using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The floor a window of ours can reach: a bare raylib window drawing 300 quads, with the game's window size and
// frame rate. Prints when its first frame was shown, in the same words as the game's --timing line.
var frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 60;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1600, 900, "bare");
Raylib.SetTargetFPS(60);
double? first = null;
for (var f = 0; f < frames && !Raylib.WindowShouldClose(); f++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    for (var i = 0; i < 300; i++)
        Raylib.DrawRectangle(i * 37 % 1560, i * 53 % 860, 40, 40, new Color((byte)(i * 7), (byte)(i * 13), (byte)(i * 29), (byte)255));
    Raylib.EndDrawing();
    first ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
Raylib.CloseWindow();
Console.WriteLine($"timing: first frame {first?.ToString("0", CultureInfo.InvariantCulture) ?? "never"} ms after start");
