using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>
/// "window/win": a dimmed screen and a big panel. The caught character first, then a golden cup with the
/// run's steps and the record, and a row of big buttons.
/// </summary>
public static partial class winWindowTemplate
{
    public static readonly Vector2 PanelSize = new(1400, 920);

    /// <summary>The camera button, when the game has one; the window makes room for it.</summary>
    public const string SCREENSHOT_BUTTON = "button/screenshot";

    /// <summary>Where the achievement window will be found.</summary>
    public const string ACHIEVEMENT_WINDOW = "window/achievements";

    public static readonly string[] NewRecordTerms = ["other/newRecord1", "other/newRecord2", "other/newRecord3"];

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, winWindow.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;
        var root = frame.root;

        var window = root.AddComponent<winWindow>();
        window.mainText = Ui.Text(world, panel, "", winWindow.HEADER_FONT, new Vector2(0, 350), new Vector2(1120, 140));
        window.deathObject = Death(world, panel);
        Results(world, panel, window);
        window.recordtextBottom = Ui.Text(world, panel, "", winWindow.RECORD_FONT, new Vector2(0, -170), new Vector2(1200, 110));
        Buttons(world, panel, window);
        window.keyNewrecordsText.AddRange(NewRecordTerms);
        window._newRecordSound = world.Content.GetClip(SoundNames.NewRecord);
        window.achiveWindowPrefab = ACHIEVEMENT_WINDOW;

        // Not shown the common way: its story runs on game time and calls the window back as it goes.
        var animator = root.AddComponent<Animator>();
        animator.controller = Controller();
        var listener = root.AddComponent<endAnimationListerner>();
        listener.addEvent(new endAnimationListerner.animationListerner(winWindow.ENA_DEATH_ANIMATOR, _ => window.enaDeathAnimator(),
            endAnimationListerner.eventsType.always));
        listener.addEvent(new endAnimationListerner.animationListerner(winWindow.SHOW_BTNS, _ => window.showBtns(),
            endAnimationListerner.eventsType.always));
        root.SetActive(true);
        return root;
    }
}
