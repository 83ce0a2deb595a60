using Pelmora.content.art;
using Pelmora.content.art.chestdragons;
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Animation;

namespace Pelmora.enemies.templates;

public static partial class ChestDragonTemplates
{
    public const string HIDDEN = "hidden", SHOW = "show";

    /// <summary>The moments of a show, in seconds: the portal is open, the flame starts, the flame ends, all gone.</summary>
    public const float OPEN = 0.3f, FIRE = 0.9f, STOP = 2.1f, END = 2.85f, LENGTH = 2.9f;

    private const string Portal = "pose/portalStart", Rim = "pose/portalEnd", Body = "pose/body";
    private const string Head = Body + "/head", Head2 = Body + "/head2", Flame = Body + "/flame";

    /// <summary>
    /// Hidden until "start"; then the portal opens ("openPortal"), the dragon rises and grips the lid, breathes
    /// ("fire" … "delTrigger"), sinks, and the portal closes ("end"), back to hidden.
    /// </summary>
    public static AnimatorController ShowAnimation()
    {
        var c = new AnimatorController("dragon/chest");
        c.AddTrigger(dragonColorController.START);
        c.AddState(HIDDEN, 1, loop: true).Active(Portal, (0, false)).Active(Rim, (0, false)).Active(Body, (0, false));
        var show = c.AddState(SHOW, LENGTH);
        foreach (var portal in new[] { Portal, Rim })
            show.Active(portal, (0, true), (END, false))
                .Scale(portal, (0, new Vector2(0.1f, 0.1f)), (OPEN, Vector2.One), (2.5f, Vector2.One), (END, new Vector2(0.1f, 0.1f)));
        show.Active(Body, (0, false), (OPEN, true), (2.6f, false))
            .Position(Body, (OPEN, Sunk), (0.65f, new Vector2(0, 6)), (0.75f, Vector2.Zero), (STOP + 0.05f, Vector2.Zero), (2.55f, Sunk))
            .Active(Head, (0, true), (FIRE, false), (STOP, true))
            .Active(Head2, (0, false), (FIRE, true), (STOP, false))
            .Active(Flame, (0, false), (FIRE, true), (STOP, false))
            .Scale(Flame, Flicker());
        foreach (var side in new[] { -1f, 1f })
        {
            var paw = side < 0 ? Body + "/hand1" : Body + "/hand2";
            var up = new Vector2(side * PawAt.X, PawAt.Y);
            var down = up - new Vector2(0, 22);
            show.Position(paw, (0, down), (0.6f, down), (0.8f, up), (STOP, up), (2.3f, down));
        }
        show.Moment(OPEN, dragonColorController.OPEN_PORTAL).Moment(FIRE, dragonColorController.FIRE)
            .Moment(STOP, dragonColorController.DEL_TRIGGER).Moment(END, dragonColorController.END);
        c.AddTransition(HIDDEN, SHOW).WhenTrigger(dragonColorController.START);
        c.AddTransition(SHOW, HIDDEN).ExitTime(1);
        return c;
    }

    /// <summary>The flame bursts out and then flickers until it stops.</summary>
    private static (float, Vector2)[] Flicker()
    {
        var keys = new List<(float, Vector2)> { (FIRE, new Vector2(0.2f, 0.6f)), (FIRE + 0.12f, new Vector2(1.1f, 1.05f)) };
        var t = FIRE + 0.24f;
        for (var i = 0; t < STOP; i++, t += 0.12f)
            keys.Add((t, i % 2 == 0 ? new Vector2(0.95f, 0.9f) : new Vector2(1.05f, 1.1f)));
        keys.Add((STOP, new Vector2(0.6f, 0.5f)));
        return keys.ToArray();
    }
}
