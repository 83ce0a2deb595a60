using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chestdragons;

/// <summary>
/// The little dragons that peek out of chests: a head with its mouth shut and one breathing fire, two paws
/// for each colour, the portal they come through, and the flame. Painted at twice their shown size.
/// </summary>
public static partial class ChestDragonArt
{
    public const string HAND1 = "hand1", HAND2 = "hand2", HEAD = "head", HEAD2 = "head2";

    public static readonly string[] Parts = [HAND1, HAND2, HEAD, HEAD2];

    public const string PortalStart = "dragon/portal/start", PortalEnd = "dragon/portal/end", Jet = "dragon/fire/jet";

    /// <summary>Shown sizes in units (pictures are twice this in pixels).</summary>
    public const int HeadW = 72, HeadH = 64, PawW = 28, PawH = 24, PortalW = 120, PortalH = 44, JetW = 100, JetH = 44;

    /// <summary>How far below the head's middle its mouth is, in units: the flame leaves from there.</summary>
    public const float MouthDrop = 18;

    public static string Part(ChestDragonLook look, string part) => $"dragon/{look.name}/{part}";

    /// <summary>The kind each colour serves in the catalogue.</summary>
    public static IEnumerable<(scriptableSettings.thing kind, string look)> Looks() =>
        ChestDragonLook.All.Select((l, i) => ((scriptableSettings.thing)i, l.name));

    public static void Register(ContentRegistry content)
    {
        foreach (var look in ChestDragonLook.All)
        {
            var l = look;
            content.RegisterSharedSprite(Part(l, HEAD), () => PaintHead(l, breathing: false).ToSprite(Part(l, HEAD)));
            content.RegisterSharedSprite(Part(l, HEAD2), () => PaintHead(l, breathing: true).ToSprite(Part(l, HEAD2)));
            content.RegisterSharedSprite(Part(l, HAND1), () => PaintPaw(l, mirror: false).ToSprite(Part(l, HAND1)));
            content.RegisterSharedSprite(Part(l, HAND2), () => PaintPaw(l, mirror: true).ToSprite(Part(l, HAND2)));
        }
        content.RegisterSharedSprite(PortalStart, () => PaintPortalStart().ToSprite(PortalStart));
        content.RegisterSharedSprite(PortalEnd, () => PaintPortalEnd().ToSprite(PortalEnd));
        content.RegisterSharedSprite(Jet, () => PaintJet().ToSprite(Jet));
    }

    private static readonly Color Horn = Color.FromHex("#FFF1C4");
    private static readonly Color HornShade = Color.FromHex("#EFC77E");
    private static readonly Color Blush = Color.FromHex("#FF7FA8").WithAlpha(0.55f);
    private static readonly Color Shine = Color.white.WithAlpha(0.45f);

    private static Func<float, float, Color> Across(Color left, Color right, float x0, float x1) =>
        (x, _) => Color.Lerp(left, right, Math.Clamp((x - x0) / MathF.Max(x1 - x0, 1), 0, 1));
}
