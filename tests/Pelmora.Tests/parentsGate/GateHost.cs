/*
 * Builds a headless world, fills its content with the window art and the calculator template, and
 * makes one canvas for tests to open windows on. The host has to come first in the constructor,
 * because the language table, the content and the canvas are all made from its World.
 */
using Pelmora.chests;
using Pelmora.content.art;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.parentsGate;

/// <summary>A headless world with the grown-ups' lock and a screen to open it on.</summary>
public sealed class GateHost
{
    public GateHost(int seed = 7)
    {
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink), Seed = seed });
        Platform.Lang = new Localization(new() { ["en"] = new() { ["lock/header"] = "For grown-ups" }, ["ru"] = new() }, "en", World.Log);
        WindowController.Reset();
        UiArt.Register(World.Content);
        World.Content.RegisterTemplate(Calculator.TEMPLATE, CalculatorTemplate.Build);
        Screen = Ui.ScreenCanvas(World, "screen").transform;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public MemoryLogSink Sink { get; } = new();

    public Transform Screen { get; }

    public Engine.Input.ManualInput Input => Host.Input;

    /// <summary>Types the text as the keyboard would, one frame.</summary>
    public void Type(string text)
    {
        Input.State.typed = text;
        Host.RunFrames(1);
        // Cleared after the frame, or each later frame would read the same text as typed again.
        Input.State.typed = "";
    }
}
