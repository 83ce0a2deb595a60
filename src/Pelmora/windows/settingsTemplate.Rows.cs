using System.Numerics;
using Pelmora.audio;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

public static partial class settingsTemplate
{
    /// <summary>A volume: its picture, a minus, the lit steps and a plus, centred on x.</summary>
    private static void VolumeRow(World world, Transform panel, float x, string name, string icon, List<Image> steps,
        settings window, bool music)
    {
        const float y = 250;
        var row = Ui.Rect(world, name, panel, new Vector2(x, y), new Vector2(700, 140)).transform;
        Ui.Image(world, "icon", row, icon, new Vector2(-290, 0), new Vector2(110, 110), Painter.Ink);
        var down = Ui.Button(world, "down", row, ButtonColor.Blue, new Vector2(-150, 0), new Vector2(130, 130), DesktopArt.IconMinus,
            onClick: () => { if (music) window.changeMusic(-1); else window.changeEffects(-1); });
        var up = Ui.Button(world, "up", row, ButtonColor.Blue, new Vector2(285, 0), new Vector2(130, 130), DesktopArt.IconPlus,
            onClick: () => { if (music) window.changeMusic(1); else window.changeEffects(1); });
        for (var i = 0; i < settings.VOLUME_STEPS; i++)
        {
            // Each step a little taller, so the row reads as "more" to the right.
            var h = 60 + i * 14f;
            steps.Add(Ui.Image(world, $"step{i}", row, DesktopArt.Step, new Vector2(-37 + i * 52, (h - 116) / 2), new Vector2(42, h)));
        }
        if (music) (window.musicDown, window.musicUp) = (down, up);
        else (window.effectsDown, window.effectsUp) = (down, up);
    }

    /// <summary>An on/off switch: a wide button with a picture, its name and a round mark that ticks while on.</summary>
    private static Toggle Switch(World world, Transform panel, string name, Vector2 at, string icon, string term,
        settings window, Action<bool> changed)
    {
        var size = new Vector2(460, 150);
        var body = Ui.Image(world, name, panel, UiArt.Button(ButtonColor.Violet), at, size, raycast: true);
        Ui.Image(world, "icon", body.transform, icon, new Vector2(-size.X / 2 + 70, 4), new Vector2(96, 96));
        var label = Ui.Text(world, body.transform, "", LABEL_FONT, new Vector2(-8, 6), new Vector2(220, 120), Color.white,
            TextAlign.MiddleCenter, Painter.Ink);
        window.labels.Add((label, term));
        Ui.Image(world, "off", body.transform, DesktopArt.MarkOff, new Vector2(size.X / 2 - 66, 4), new Vector2(84, 84));
        var on = Ui.Image(world, "on", body.transform, UiArt.RoundButton(ButtonColor.Green), new Vector2(size.X / 2 - 66, 4), new Vector2(84, 84));
        Ui.Image(world, "tick", on.transform, UiArt.IconOk, new Vector2(0, 2), new Vector2(60, 60));
        var toggle = body.gameObject.AddComponent<Toggle>();
        // The whole mark, tick and all, comes and goes with the switch.
        toggle.onValueChanged += v => on.gameObject.SetActive(v);
        toggle.onValueChanged += changed;
        window.switchMarks.Add((toggle, on.gameObject));
        var click = body.gameObject.AddComponent<PlaySoundOnClickToggle>();
        click._sound = world.Content.GetClip(SoundNames.Click);
        click._delayBeforeWork = 0.1f;
        return toggle;
    }

    /// <summary>Where some of the player's files live, and a button that opens the folder.</summary>
    private static Text FolderLine(World world, Transform panel, string name, float y, string icon, Action open)
    {
        var line = Ui.Rect(world, name, panel, new Vector2(0, y), new Vector2(1560, 130)).transform;
        var text = Ui.Text(world, line, "", FOLDER_FONT, new Vector2(-120, 0), new Vector2(1280, 110), Painter.Ink, TextAlign.MiddleLeft);
        Ui.Button(world, "open", line, ButtonColor.Blue, new Vector2(680, 0), new Vector2(200, 124), icon, onClick: open);
        return text;
    }
}
