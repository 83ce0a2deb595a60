/*
 * Sets up a headless world in which a StickController steers a personMoveController, and lets
 * tests play it through input. The constructor registers the content, creates stick and body,
 * joins them with Ini and runs one frame. The input helpers change the ManualInput and then run
 * frames, so a test can read the outcome as soon as they return.
 */
using Pelmora.characters.templates;
using System.Numerics;
using Pelmora.characters;
using Pelmora.content.art.characters;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Input;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.characters;

/// <summary>The shipped character body and stick on an empty field, driven by the headless host's input.</summary>
public sealed class PlayerFixture
{
    public readonly MemoryLogSink Sink = new();
    public readonly HeadlessHost Host;
    public readonly StickController Stick;
    public readonly personMoveController Mover;
    public readonly GameObject Body;
    /// <summary>
    /// Collects each value reported through onAddSteps, in order.
    /// </summary>
    public readonly List<int> Steps = new();

    /// <summary>
    /// Without a look, Ini gets null as its view and the body moves with no picture on it.
    /// </summary>
    public PlayerFixture(bool withLook = false)
    {
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink) });
        // Comes before the Instantiate calls, which ask for the templates by name.
        CharacterContent.Register(World);
        Stick = World.Content.Instantiate(StickTemplate.NAME)!.GetComponent<StickController>()!;
        var field = World.CreateObject("field", rect: true);
        Body = World.Content.Instantiate(AvatarTemplate.NAME, field.transform)!;
        Mover = Body.GetComponent<personMoveController>()!;
        Mover.Ini(withLook ? World.Content.Instantiate(CharacterTemplates.VIEW) : null, Stick);
        // Attached before the first frame, so steps reported in that frame are counted too.
        Mover.onAddSteps += Steps.Add;
        Host.RunFrames(1);
    }

    public World World => Host.World;

    public ManualInput Input => Host.Input;

    public Rigidbody2D Rigidbody => Body.GetComponent<Rigidbody2D>()!;

    public Vector2 Position => Body.transform.position;

    public void Frames(int n) => Host.RunFrames(n);

    public void Press(Vector2 at)
    {
        Input.Press(at);
        Frames(1);
    }

    public void Drag(Vector2 to)
    {
        Input.MovePointer(to);
        Frames(1);
    }

    public void Release()
    {
        Input.Release();
        Frames(1);
    }

    /// <summary>Holds the keys for some frames (still held afterwards).</summary>
    public void Hold(int frames, params Key[] keys)
    {
        // Keys add to those already held; each stays down until LetGo names it.
        foreach (var k in keys) Input.HoldKey(k);
        Frames(frames);
    }

    public void LetGo(params Key[] keys)
    {
        foreach (var k in keys) Input.ReleaseKey(k);
        Frames(1);
    }
}
