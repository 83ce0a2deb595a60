/*
 * Builds a populated world for tests that need a realistic frame, and counts what happens in it.
 * The constructor sets up every part in turn, then Frame moves the finger, runs one step and
 * draws. Results are read from the counters, which are fed by an animation event, a routine, the
 * scroll callback, the trigger tallies and the renderer. Setting up the list already runs two
 * frames, so counters such as Ticks are above zero before the first call to Frame.
 */
using System.Collections;
using System.Numerics;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Input;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>
/// A world doing what a level does each frame: layered canvases over trees of pictures and labels (one nested
/// canvas drawn out of its parent's order), a laid-out row, an animation, a looping sound, bodies shuttling
/// over trigger areas against a wall, routines waiting in several ways, a held key and a finger dragging a list.
/// </summary>
public sealed class BusyWorld
{
    /// <summary>
    /// Each layer's tree has 1 + 4 + 16 + 64 = 85 objects, so the four hold 340 pictures, and the
    /// 256 leaves carry a label too.
    /// </summary>
    private const int LAYERS = 4, FAN_OUT = 4, DEPTH = 3;
    /// <summary>
    /// Both the list's place and the point where the finger presses, so the press lands on the
    /// list.
    /// </summary>
    private static readonly Vector2 ListAt = new(1700, 900);

    private readonly CountingRenderer _renderer = new();
    /// <summary>
    /// Holds the tallies of areas and balls alike, so the sums below take in both sides of a
    /// contact.
    /// </summary>
    private readonly List<TriggerTally> _tallies = new();
    private int _frame;

    public BusyWorld()
    {
        for (var i = 0; i < LAYERS; i++)
        {
            var root = World.CreateObject("layer" + i, null, rect: true);
            // Reverse orders, so the layers really are sorted.
            root.AddComponent<Canvas>().sortingOrder = LAYERS - i;
            Tree(root, DEPTH, new Vector2(200 + i * 400, 500));
        }
        // The layers are picked by root index, so they must be the first roots created, in order.
        // This is layer1's third child; its order of 50 puts it above the layers' 1 to 4 and below
        // the list's 100.
        var lifted = World.Objects.Active.GetRootGameObjects()[1].transform.GetChild(2).gameObject;
        var canvas = lifted.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 50;
        // Switches off one branch of layer2, which is 1 + 4 + 16 = 21 objects.
        World.Objects.Active.GetRootGameObjects()[2].transform.GetChild(1).gameObject.SetActive(false);

        var row = World.Objects.Active.GetRootGameObjects()[3].transform.GetChild(0).gameObject;
        row.AddComponent<HorizontalLayout>().spacing = 4;

        Animated(World.Objects.Active.GetRootGameObjects()[0].transform.GetChild(0).gameObject);
        Sound();
        Bodies();
        Routines();
        // Comes after the other parts because it runs frames itself, and those frames then include
        // them.
        DraggedList();
        Host.Input.HoldKey(Key.Right);
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public int Moments { get; private set; }

    public int Ticks { get; private set; }

    public int Drags { get; private set; }

    public int TriggerEnters => _tallies.Sum(t => t.Enters);

    public int TriggerExits => _tallies.Sum(t => t.Exits);

    /// <summary>
    /// Changes only through Frame, the one place that draws; the constructor's two frames are
    /// stepped without drawing.
    /// </summary>
    public int ImagesDrawn => _renderer.Images;

    public int TextsDrawn => _renderer.Texts;

    /// <summary>One step and one draw, with the finger a little further along its back-and-forth drag.</summary>
    public void Frame()
    {
        // The counter divided by 20 is even for frames 0 to 19 and odd for 20 to 39, so the finger
        // goes 20 times 3 = 60 units right and then the same way back.
        var swing = _frame++ / 20 % 2 == 0 ? 1 : -1;
        // Has to precede the step, or the drag would be seen one frame late.
        Host.Input.MovePointer(Host.Input.State.pointerPosition + new Vector2(3 * swing, 0));
        Host.RunFrames(1);
        World.Draw(_renderer, Color.black);
    }

    /// <summary>
    /// Gives the object a picture, then either ends as a labelled leaf or makes FAN_OUT children
    /// one level down. Depth counts towards 0, so sides shrink from 80 at the root through 60 and
    /// 40 to 20 at the leaves. The parent needs a rect transform.
    /// </summary>
    private void Tree(GameObject parent, int depth, Vector2 at)
    {
        var image = parent.AddComponent<Image>();
        // The cast keeps the division in floating point; as integers, 1 / 3 and 2 / 3 would both
        // be 0.
        image.color = new Color(0.5f, 0.5f, depth / (float)DEPTH, 1);
        parent.rectTransform!.sizeDelta = new Vector2(20 * (depth + 1), 20 * (depth + 1));
        parent.transform.position = at;
        if (depth == 0)
        {
            parent.AddComponent<Text>().text = parent.name;
            return;
        }
        for (var i = 0; i < FAN_OUT; i++)
        {
            var child = World.CreateObject(parent.name + "." + i, parent.transform, rect: true);
            // Spreads four children evenly around the parent, at -45, -15, 15 and 45, and 40 lower
            // in y. Another FAN_OUT would put them off centre.
            Tree(child, depth - 1, at + new Vector2(i * 30 - 45, -40));
        }
    }

    private void Animated(GameObject go)
    {
        // The name has to match the "arm" that the position track below refers to.
        World.CreateObject("arm", go.transform, rect: true).AddComponent<Image>();
        var controller = new AnimatorController("walker").AddBool("still").AddTrigger("hit");
        controller.AddState("walk", 1f, loop: true)
            .Position("arm", (0f, Vector2.Zero), (0.5f, new Vector2(10, 0)), (1f, Vector2.Zero))
            .Alpha("", (0f, 1f), (1f, 0.5f))
            .Moment(0.5f, "step");
        controller.AddState("idle", 1f);
        // Nothing in this class sets "still" or raises "hit", so neither transition is asked for
        // and the looping walk can go on raising its moment.
        controller.AddTransition("walk", "idle").WhenBool("still", true);
        controller.AddAnyStateTransition("idle").WhenTrigger("hit");
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        animator.momentReached += (_, _) => Moments++;
    }

    private void Sound()
    {
        var source = World.CreateObject("music").AddComponent<AudioSource>();
        // The samples are all zero, so the loop plays silence.
        source.clip = new AudioClip("tune", new float[44100]);
        source.loop = true;
        source.Play();
    }

    /// <summary>
    /// Lays out three balls, each starting beside a trigger area, above one long wall. The wall's
    /// top is at 80 + 20 = 100 and a ball's lowest point at 111 - 10 = 101, so the balls start one
    /// unit clear of it. Each ball's centre starts 100 left of its area's, outside the 30 that the
    /// area reaches to either side.
    /// </summary>
    private void Bodies()
    {
        var wall = World.CreateObject("floor");
        wall.transform.position = new Vector2(960, 80);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(1600, 40);
        for (var i = 0; i < 3; i++)
        {
            var area = World.CreateObject("area" + i);
            area.transform.position = new Vector2(400 + i * 500, 110);
            _tallies.Add(area.AddComponent<TriggerTally>());
            var box = area.AddComponent<BoxCollider2D>();
            box.size = new Vector2(60, 60);
            box.isTrigger = true;

            var ball = World.CreateObject("ball" + i);
            ball.transform.position = new Vector2(300 + i * 500, 111);
            _tallies.Add(ball.AddComponent<TriggerTally>());
            // The third ball is kinematic while the other two are dynamic, so both body types meet
            // a trigger.
            var kinematic = i == 2;
            ball.AddComponent<Rigidbody2D>().bodyType = kinematic ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
            ball.AddComponent<CircleCollider2D>().radius = 10;
            var shuttle = ball.AddComponent<Shuttle>();
            shuttle.TurnEvery = 40 + i * 10;
            if (kinematic) shuttle.Press = 0;
        }
    }

    private void Routines()
    {
        World.StartRoutine(EveryFrame());
        var host = World.CreateObject("timer").AddComponent<Shuttle>();
        // Only the component is disabled, which stops its frame hooks; its object stays active,
        // and it serves purely as the routine's host.
        host.enabled = false;
        host.StartRoutine(Paced());
    }

    /// <summary>
    /// Counts once when started and then once a frame, which also drives the even and odd waits in
    /// Paced.
    /// </summary>
    private IEnumerator EveryFrame()
    {
        while (true)
        {
            Ticks++;
            yield return null;
        }
    }

    private IEnumerator Paced()
    {
        // The wait objects are made once and yielded again on each pass, so the loop creates none
        // of its own while frames are running.
        var pause = new WaitForSeconds(0.1f);
        var pauseReal = new WaitForSecondsRealtime(0.05f);
        var evenTick = new WaitUntil(() => Ticks % 2 == 0);
        // Ends on an odd count, whereas the wait before it ends on an even one, so the pair cannot
        // pass on the same value of Ticks.
        var oddTick = new WaitWhile(() => Ticks % 2 == 0);
        var fixedStep = new WaitForFixedUpdate();
        var end = new WaitForEndOfFrame();
        var nested = new OneFrame();
        while (true)
        {
            yield return pause;
            yield return pauseReal;
            yield return evenTick;
            yield return oddTick;
            yield return fixedStep;
            yield return end;
            // Rewinds the nested wait before it is used again, so each pass goes through it from
            // the start.
            nested.Reset();
            yield return nested;
        }
    }

    /// <summary>A list on top of everything, under the finger, pressed and then dragged from then on.</summary>
    private void DraggedList()
    {
        var view = World.CreateObject("list", null, rect: true);
        view.AddComponent<Canvas>().sortingOrder = 100;
        view.rectTransform!.sizeDelta = new Vector2(300, 300);
        view.transform.position = ListAt;
        view.AddComponent<Image>();
        var content = World.CreateObject("content", view.transform, rect: true);
        // Content 1200 wide in a view of 300 leaves 900 units to scroll sideways, far more than
        // the 60 the finger swings.
        content.rectTransform!.sizeDelta = new Vector2(1200, 300);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.vertical = false;
        scroll.onValueChanged += _ => Drags++;
        Host.RunFrames(2);
        // Nothing here releases the finger, so each later pointer move in Frame continues the same
        // drag.
        Host.Input.Press(ListAt);
    }
}
