/*
 * Lays out the settings window and wires its controls to the settings component. Build makes the
 * frame, puts the component on its root, then adds the controls through small helpers that bind
 * handlers and fill the component's fields and lists. The header, switch labels and folder lines
 * are created empty, and the component writes them when it starts and when the language changes.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>
/// "window/settings": the two volumes on top; the sound switch, full screen, the event log, share and rate below
/// them; the two languages; and the folders of saves and pictures, each with a button that opens it.
/// </summary>
public static partial class settingsTemplate
{
    public static readonly Vector2 PanelSize = new(1700, 1000);

    public const float HEADER_FONT = 80, LABEL_FONT = 42, FOLDER_FONT = 40;

    /// <summary>
    /// The code is what setLanguage applies and stores; the term is the key of the button's
    /// caption.
    /// </summary>
    public static readonly (string code, string term)[] Languages = [("en", "other/langEn"), ("ru", "other/langRu")];

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, settings.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;
        // The component comes before the controls, since they bind to its methods and fill its
        // lists.
        var window = frame.root.AddComponent<settings>();
        window._size = frame.place;
        Ui.Image(world, "gear", panel, WindowArt.IconSettings, new Vector2(-270, 410), new Vector2(100, 100), Painter.Ink);
        window.header = Ui.Text(world, panel, "", HEADER_FONT, new Vector2(50, 410), new Vector2(520, 120));
        frame.Close(window.close, inset: 40);

        // Each row is 700 wide, so centres at -400 and 400 leave 100 free between the two.
        VolumeRow(world, panel, -400, "music", DesktopArt.IconMusic, window.musicSteps, window, music: true);
        VolumeRow(world, panel, 400, "effects", DesktopArt.IconEffects, window.effectsSteps, window, music: false);

        window._sound = SoundToggle(world, panel, new Vector2(-690, 70), window);
        window.fullScreen = Switch(world, panel, "fullScreen", new Vector2(-330, 70), DesktopArt.IconFullScreen,
            "settings/fullScreen", window, window.onFullScreenChange);
        window.analytics = Switch(world, panel, "analytics", new Vector2(170, 70), DesktopArt.IconDiary,
            "settings/analytics", window, window.onAnalyticsChange);
        Ui.Button(world, "share", panel, ButtonColor.Green, new Vector2(510, 70), new Vector2(150, 150), WindowArt.IconShare,
            onClick: window.askShare);
        Ui.Button(world, "rate", panel, ButtonColor.Orange, new Vector2(690, 70), new Vector2(150, 150), WindowArt.IconStar,
            onClick: window.askRate);

        // Centres stand 500 apart: "en" at -250 and "ru" at 250, with 60 between buttons 440 wide.
        // A third language would land at 750, on top of the helper switch.
        for (var i = 0; i < Languages.Length; i++)
            LanguageButton(world, panel, new Vector2(-250 + 500 * i, -110), Languages[i].code, Languages[i].term, window);

        window.savesText = FolderLine(world, panel, "saves", -270, DesktopArt.IconFolder, window.openSaves);
        window.picturesText = FolderLine(world, panel, "pictures", -410, DesktopArt.IconPictures, window.openPictures);

        // The level's own switches, smaller, beside the languages: the map drawn near, and the helper.
        window.nearView = Switch(world, panel, "nearView", new Vector2(-655, -110), DesktopArt.IconPlus,
            "settings/nearView", window, window.onNearViewChange);
        window.helper = Switch(world, panel, "helper", new Vector2(655, -110), WindowArt.SmallStar,
            "settings/helper", window, window.onHelperChange);
        // At 0.76 a switch 460 wide takes about 350, so nearView ends near -480, just short of the
        // language button that begins at -470. At full size the two would overlap.
        window.nearView.transform.localScale = window.helper.transform.localScale = new Vector2(0.76f, 0.76f);
        // The stored values are set without notifying, so building the window doesn't write them
        // back; the ticks follow in ShowSwitches.
        window.showLevelSwitches();

        return frame.Show();
    }
}
