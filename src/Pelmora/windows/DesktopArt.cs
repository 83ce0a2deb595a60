using Pelmora.content.art;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.windows;

/// <summary>
/// Pictures of what a desktop adds around the game: the settings' icons, the notice strip, the focus ring and the
/// hover glow. Painted with the game's own brushes on first use, like the rest of the art.
/// </summary>
public static partial class DesktopArt
{
    public const string IconMusic = "desktop/icon/music";
    public const string IconEffects = "desktop/icon/effects";
    public const string IconFullScreen = "desktop/icon/full_screen";
    public const string IconDiary = "desktop/icon/diary";
    public const string IconFolder = "desktop/icon/folder";
    public const string IconPictures = "desktop/icon/pictures";
    public const string IconMinus = "desktop/icon/minus";
    public const string IconPlus = "desktop/icon/plus";
    public const string IconDoor = "desktop/icon/door";
    public const string MarkOff = "desktop/mark_off";
    public const string Step = "desktop/step";
    public const string Notice = "desktop/notice";

    public static readonly Engine.Scene.Rect NoticeSize = new(0, 0, 1500, 100);

    private static readonly Color Shadow = Color.FromHex("#2B214055");

    public static void Register(ContentRegistry content)
    {
        RegisterIcons(content);
        content.RegisterSharedSprite(MarkOff, PaintMarkOff);
        content.RegisterSharedSprite(Step, PaintStep);
        content.RegisterSharedSprite(Notice, PaintNotice);
    }

    /// <summary>The empty round mark of a switch that is off; the green tick takes its place when on.</summary>
    private static Sprite PaintMarkOff()
    {
        var p = new Painter(168, 168);
        p.Fill(Sdf.Circle(84, 92, 74), Shadow);
        p.FillOutlined(Sdf.Circle(84, 84, 74), Color.FromHex("#EDE6F5"), 8);
        return p.ToSprite(MarkOff, 0.5f);
    }

    /// <summary>One step of a volume bar: white, tinted by the bar (lit or not).</summary>
    private static Sprite PaintStep()
    {
        var p = new Painter(88, 160);
        p.FillOutlined(Sdf.RoundRect(4, 4, 80, 152, 22), Color.white, 8);
        return p.ToSprite(Step, 0.5f);
    }

    /// <summary>The notice's strip, dark and soft, so white words read on any picture behind it.</summary>
    private static Sprite PaintNotice()
    {
        var w = (int)NoticeSize.width;
        var h = (int)NoticeSize.height;
        var p = new Painter(w, h);
        p.Fill(Sdf.RoundRect(2, 8, w - 4, h - 10, 44), Shadow);
        p.FillOutlined(Sdf.RoundRect(2, 2, w - 4, h - 10, 44), Color.FromHex("#3A2E5CEE"), 5);
        return p.ToSprite(Notice, 1f);
    }
}
