using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>"window/settings": three big round buttons (sound, share, rate), the two languages and a close cross.</summary>
public static partial class settingsTemplate
{
    public static readonly Vector2 PanelSize = new(1200, 820);

    public static readonly (string code, string term)[] Languages = [("en", "other/langEn"), ("ru", "other/langRu")];

    public static GameObject Build(World world, Transform? parent)
    {
        var root = WindowFrame.Root(world, settings.TEMPLATE, parent);
        WindowFrame.Blocker(world, root.transform);
        var panel = WindowFrame.Panel(world, root.transform, PanelSize);
        var window = root.AddComponent<settings>();
        Ui.Image(world, "gear", panel, WindowArt.IconSettings, new Vector2(-330, 310), new Vector2(110, 110), Painter.Ink);
        window.header = Ui.Text(world, panel, "", 84, new Vector2(40, 310), new Vector2(700, 130));

        window._sound = SoundToggle(world, panel, new Vector2(-340, 60), window);
        Ui.Button(world, "share", panel, ButtonColor.Green, new Vector2(0, 60), new Vector2(240, 240), WindowArt.IconShare,
            onClick: window.share);
        Ui.Button(world, "rate", panel, ButtonColor.Orange, new Vector2(340, 60), new Vector2(240, 240), WindowArt.IconStar,
            onClick: window.rate);
        for (var i = 0; i < Languages.Length; i++)
            LanguageButton(world, panel, new Vector2(-250 + 500 * i, -240), Languages[i].code, Languages[i].term, window);
        Ui.Button(world, "close", panel, ButtonColor.Red, new Vector2(PanelSize.X / 2 - 30, PanelSize.Y / 2 - 30),
            new Vector2(120, 120), UiArt.IconClose, onClick: window.close);

        WindowFrame.PopIn(root, settings.TEMPLATE);
        root.SetActive(true);
        return root;
    }
}
