/*
 * Registers the menu extras' pictures in a bare world, without starting the game, and measures how
 * much of its box each one paints. The same loop lays them out on one sheet for a person to look
 * over.
 */
using System.Numerics;
using Pelmora.content.art.meta;
using Pelmora.Engine.Hosting;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.meta;

/// <summary>The menu extras' pictures: each one paints something at its size, and the sheet is kept when PELMORA_ART_DIR is set.</summary>
public class MetaArtSheetTests
{
    private static readonly string[] Names =
    [
        .. MetaArt.AchievementIcons, .. MetaArt.CellBackgrounds, MetaArt.CellTaken, MetaArt.Medal, MetaArt.BarBack, MetaArt.BarFill,
        MetaArt.Tape, MetaArt.Bottom2Tape, MetaArt.BottomBigTape, MetaArt.BottomSmallTape, MetaArt.SideTapes, MetaArt.BlueCorona,
        MetaArt.YellowCorona, MetaArt.Gift, MetaArt.Glow, MetaArt.Pedestal, MetaArt.Padlock, MetaArt.ArrowLeft, MetaArt.ArrowRight,
        MetaArt.IconShop, MetaArt.IconCup, MetaArt.StarOn, MetaArt.StarOff, MetaArt.DayCell, MetaArt.DayCellFinal, MetaArt.DayLabel,
        MetaArt.DayCheck, MetaArt.Coins, MetaArt.CoinBag,
    ];

    [Fact]
    public void EveryPicture_IsPainted_AndCoversAGoodPartOfItsBox()
    {
        var world = new World();
        MetaArt.Register(world.Content);
        var root = world.CreateObject("sheet", rect: true);
        var thin = new List<string>();
        for (var i = 0; i < Names.Length; i++)
        {
            // A pixel counts as painted when its alpha is above 20, and a picture needs a tenth of
            // its box. Thin ones are gathered, so one run names them all and the sheet is still
            // drawn before the test fails.
            if (ArtSheet.Share(world.Content.GetSprite(Names[i])!, (_, _, _, a) => a > 20) < 0.1) thin.Add(Names[i]);
            // Eight pictures to a row, 280 apart, with rows going down by 300: number 9 is in
            // column 1 of row 1, at (430, 1450).
            ArtSheet.Picture(world, root.transform, Names[i], new Vector2(150 + 280 * (i % 8), 1750 - 300 * (i / 8)));
        }
        ArtSheet.Draw(world, 2300, 1900, 0.6f, "#7FC8F8", "meta-art.png");
        Assert.Empty(thin);
    }
}
