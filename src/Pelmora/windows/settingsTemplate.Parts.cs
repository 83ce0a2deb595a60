/*
 * Builds the mute switch and the language buttons of the settings window. Build calls both
 * methods, and both tie what they make to the window: the switch reports to onSoundChange, and
 * each language button leaves its mark in languageMarks.
 */
using System.Numerics;
using Pelmora.audio;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

public static partial class settingsTemplate
{
    /// <summary>A round speaker button; while it is on, a red bar crosses the speaker out.</summary>
    private static Toggle SoundToggle(World world, Transform panel, Vector2 at, settings window)
    {
        var body = Ui.Image(world, "sound", panel, UiArt.RoundButton(ButtonColor.Blue), at, new Vector2(170, 170), raycast: true);
        Ui.Image(world, "icon", body.transform, WindowArt.IconSoundOn, new Vector2(0, 4), new Vector2(110, 110));
        var mute = Ui.Image(world, "mute", body.transform, WindowArt.IconMute, new Vector2(0, 4), new Vector2(124, 124));
        var toggle = body.gameObject.AddComponent<Toggle>();
        toggle.graphic = mute;
        // The handler gets true for mute and passes the opposite on to the audio and the store.
        toggle.onValueChanged += window.onSoundChange;
        var click = body.gameObject.AddComponent<PlaySoundOnClickToggle>();
        click._sound = world.Content.GetClip(SoundNames.Click);
        // The window sets the switch while it opens; that is not a click.
        click._delayBeforeWork = 0.1f;
        return toggle;
    }

    private static void LanguageButton(World world, Transform panel, Vector2 at, string code, string term, settings window)
    {
        // The caption is translated once, here; it isn't entered in the window's labels, so
        // ShowLabels leaves it alone when the language changes.
        var button = Ui.Button(world, "lang_" + code, panel, ButtonColor.Violet, at, new Vector2(440, 160), WindowArt.IconLanguage,
            Platform.Term(term), () => window.setLanguage(code));
        var mark = Ui.Image(world, "chosen", button.transform, UiArt.RoundButton(ButtonColor.Green), new Vector2(200, 62), new Vector2(84, 84));
        Ui.Image(world, "tick", mark.transform, UiArt.IconOk, new Vector2(0, 2), new Vector2(60, 60));
        // The code is the key ShowLanguage compares with the language in use, so it must be
        // spelled as Platform.Lang.Language reports it, or the mark stays hidden.
        window.languageMarks[code] = mark.gameObject;
    }
}
