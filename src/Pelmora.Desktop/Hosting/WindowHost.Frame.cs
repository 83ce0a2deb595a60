using System.Numerics;
using Raylib_cs;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Hosting;

namespace Pelmora.Desktop.Hosting;

public sealed partial class WindowHost
{
    /// <summary>A frame after a stall (a dragged or minimised window) counts as this long at most.</summary>
    public const float MaxFrameDelta = 0.1f;

    private int _frameRate;

    private FrameTimings? _timings;
    private Task<FrameTimings>? _timingsMaking;

    private void RunFrames(World world)
    {
        _timings = _timingsMaking?.GetAwaiter().GetResult();
        var last = _clock.RealSeconds;
        for (long frame = 0; options.Frames == null || frame < options.Frames; frame++)
        {
            if (stop.Requested || world.QuitRequested || Raylib.WindowShouldClose()) break;
            if (world.targetFrameRate != _frameRate) Raylib.SetTargetFPS(_frameRate = world.targetFrameRate);

            var now = _clock.RealSeconds;
            var delta = (float)Math.Clamp(now - last, 0.0, MaxFrameDelta);
            last = now;
            Input.Letterbox = CurrentLetterbox();
            var sceneBefore = world.Scenes.activeScene.name;
            var began = _timings?.SinceProcessStart() ?? 0;
            world.Step(delta);
            var sceneAfter = world.Scenes.activeScene.name;
            // The hidden window shows its first scene once that scene has taken a whole step, not in the frame that
            // built it: building and the first drawing would make one long frame (the last asked for is drawn all the same).
            var drawn = !Raylib.IsWindowHidden() || sceneAfter == sceneBefore || frame + 1 == options.Frames;
            if (drawn) DrawFrame(world);
            _timings?.Frame(sceneBefore, sceneAfter, began, _timings.SinceProcessStart(), drawn);
        }
        if (_timings != null) Console.WriteLine(_timings.Report());
    }

    private void DrawFrame(World world)
    {
        var background = RaylibRenderer.ToRaylib(options.Background());
        Raylib.BeginTextureMode(_target);
        world.Draw(_renderer!, options.Background());
        Raylib.EndTextureMode();

        // The window opened hidden: it shows with the game's first frame in it.
        if (Raylib.IsWindowHidden()) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.BeginDrawing();
        PresentTarget(background);
        var picture = Screenshots.HasWaiting ? PngCapture.Take(_target) : null;
        Raylib.EndDrawing();
        if (Screenshots.HasWaiting) Screenshots.Deliver(picture);
    }

    /// <summary>The virtual screen into the window, scaled to fit, bars in the background colour.</summary>
    private void PresentTarget(Raylib_cs.Color background)
    {
        Raylib.ClearBackground(background);
        var box = CurrentLetterbox();
        // A negative source height turns the render texture (stored bottom row first) upright.
        var source = new Rectangle(0, 0, VirtualScreen.Width, -VirtualScreen.Height);
        var dest = new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height);
        Raylib.DrawTexturePro(_target.Texture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    private static Letterbox CurrentLetterbox() => Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
