/*
 * Builds the menu screen and wires it to one choisePersonController, which Build returns. The
 * carousel comes first because the arrows bind to its methods; the main button's parts go into the
 * controller's menuMainButton, whose show later switches them between playing, buying and the
 * hint. The carousel starts with no cells: those from BuildCell must become children of its
 * content, followed by refreshCells.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.content.art.meta;
using Pelmora.content.art.windows;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.spells;
using Pelmora.spells.templates;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>
/// The menu's screen: settings and the achievements' cup top left, the coins and the shop top right, the carousel
/// of characters across the middle with its arrows, the stand the middle one is on, and the main button below.
/// </summary>
public static class MenuTemplate
{
    public static readonly Vector2 CellSize = new(360, 520);
    /// <summary>
    /// With the cell's width this makes the step of 420 from which scrollingMenu.Start works out
    /// the shrinking: a cell 210 off the middle is drawn at 0.75, one 420 or more away at 0.5.
    /// </summary>
    public const float CELL_SPACING = 60;
    /// <summary>
    /// Heights from the screen's lower edge. The builders subtract 540 to place things from the
    /// menu's centre, so 560 becomes 20 and 470 becomes -70.
    /// </summary>
    public const float CAROUSEL_Y = 560, CAROUSEL_HEIGHT = 560, ARROW_Y = 470;
    public static readonly Vector2 MainButtonAt = new(960, 140), MainButtonSize = new(620, 200);

    public static choisePersonController Build(World world, Transform screen)
    {
        var menu = Ui.Rect(world, "choise", screen, Ui.Screen / 2, Ui.Screen);
        var controller = menu.AddComponent<choisePersonController>();
        controller.thisWindow = screen;
        // Made before the carousel so the characters stand in front of it. The sum gives -220,
        // which is 40 above the carousel's lower edge at -260.
        Ui.Image(world, "pedestal", menu.transform, MetaArt.Pedestal, new Vector2(0, CAROUSEL_Y - CAROUSEL_HEIGHT / 2 - 540 + 40),
            new Vector2(520, 200));
        controller.scrollPerson = Carousel(world, menu.transform);
        controller.scrollPerson.arrowLeft = Ui.Button(world, "left", menu.transform, ButtonColor.Blue, new Vector2(-660, ARROW_Y - 540),
            new Vector2(150, 150), MetaArt.ArrowLeft, onClick: controller.scrollPerson.scrollLeft).gameObject;
        controller.scrollPerson.arrowRight = Ui.Button(world, "right", menu.transform, ButtonColor.Blue, new Vector2(660, ARROW_Y - 540),
            new Vector2(150, 150), MetaArt.ArrowRight, onClick: controller.scrollPerson.scrollRight).gameObject;
        MainButton(world, menu.transform, controller);
        menu.AddComponent<menuKeys>().menu = controller;
        TopButtons(world, menu.transform, screen, controller);
        Sounds(world, controller);
        return controller;
    }

    private static scrollingMenu Carousel(World world, Transform parent)
    {
        // Fully transparent but still hit by the pointer, so a drag can also begin in the gaps
        // between cells.
        var view = Ui.Image(world, "carousel", parent, null, new Vector2(0, CAROUSEL_Y - 540), new Vector2(Ui.Screen.X, CAROUSEL_HEIGHT),
            new Color(1, 1, 1, 0), raycast: true).gameObject;
        var content = Ui.Rect(world, "content", view.transform, new Vector2(-Ui.Screen.X / 2, 0), new Vector2(Ui.Screen.X, CAROUSEL_HEIGHT),
            new Vector2(0, 0.5f)).rectTransform!;
        var layout = content.gameObject.AddComponent<HorizontalLayout>();
        layout.spacing = CELL_SPACING;
        // Half the width left over beside one cell, so the first and last cells can reach the
        // middle too. The scroll range is then a whole number of steps: three cells give 840, so
        // position 0.5 moves the row 420 and centres index 1, as scrollingMenu's index / (count -
        // 1) expects.
        var pad = (Ui.Screen.X - CellSize.X) / 2;
        layout.padding = new RectOffset(pad, pad, 0, 0);
        // The content has to grow with its cells, or there would be nothing to scroll.
        layout.fitWidth = true;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        // After a drag scrollingMenu glides to the nearest cell by writing the scroll position
        // itself; inertia would move the row at the same time.
        scroll.inertia = false;
        var menu = view.AddComponent<scrollingMenu>();
        menu.scrollRect = scroll;
        menu.content = content;
        return menu;
    }

    private static void MainButton(World world, Transform parent, choisePersonController controller)
    {
        // The constant is measured from the screen's corner, while children are placed from the
        // menu's centre.
        var at = MainButtonAt - Ui.Screen / 2;
        var look = controller.mainButton;
        var button = Ui.Button(world, "play", parent, ButtonColor.Green, at, MainButtonSize, onClick: controller.choise);
        look._okBtn = button;
        look.buyBtnImg = button.gameObject.GetComponent<Image>();
        // show swaps these two sprites on the one button; it is built green, matching the play
        // state.
        look.playImg = world.Content.GetSprite(UiArt.Button(ButtonColor.Green));
        look.buyImg = world.Content.GetSprite(UiArt.Button(ButtonColor.Orange));
        look.playIcon = Ui.Image(world, "icon", button.transform, UiArt.IconPlay, new Vector2(-190, 4), new Vector2(130, 130)).gameObject;
        look.playTextAt = new Vector2(60, 8);
        look.buyTextAt = new Vector2(-140, 8);
        // Stands at buyTextAt plus (6, -8). show moves only the word and displays the shadow only
        // when buying, so this position must be changed along with buyTextAt.
        look.shadowBuyText = Ui.Text(world, button.transform, "", 76, new Vector2(-134, 0), new Vector2(300, 150),
            new Color(0.17f, 0.13f, 0.25f, 0.35f));
        look.buyBtnText = Ui.Text(world, button.transform, "", 76, look.playTextAt, new Vector2(300, 150), Color.white,
            outline: Painter.Ink);
        var group = Ui.Rect(world, "price", button.transform, new Vector2(140, 4), new Vector2(300, 120));
        look.groupCount = group;
        look.coinImg = Ui.Image(world, "coin", group.transform, HudArt.Coin, new Vector2(-80, 0), new Vector2(104, 104)).gameObject;
        look.cost = Ui.Text(world, group.transform, "", 70, new Vector2(50, 4), new Vector2(180, 110), Color.white, outline: Painter.Ink);
        // A child of the menu and not of the button, because show turns the button off when it
        // turns the hint on; it takes the button's place exactly.
        look.achiveHint = Ui.Text(world, parent, "", 56, at, new Vector2(1100, 160), Color.white, outline: Painter.Ink);
        look.achiveHint.gameObject.SetActive(false);
    }

    private static void TopButtons(World world, Transform parent, Transform screen, choisePersonController controller)
    {
        Ui.Button(world, "settings", parent, ButtonColor.Blue, new Vector2(-850, 435), new Vector2(150, 150), WindowArt.IconSettings,
            onClick: controller.openSettings);
        // Made before the cup button and centred on it, so a rim of 50 shows around the button
        // while the glow is active.
        controller.glowAchiveBtn = Ui.Image(world, "glow", parent, MetaArt.Glow, new Vector2(-670, 435), new Vector2(250, 250)).gameObject;
        Ui.Button(world, "achievements", parent, ButtonColor.Violet, new Vector2(-670, 435), new Vector2(150, 150), MetaArt.IconCup,
            onClick: controller.OpenAchives);
        var pane = world.Content.Instantiate(HudTemplates.COIN_PANE, parent);
        // Without the coin pane the rest of the menu is still built; a pane lacking its coinPane
        // component, however, throws here.
        if (pane != null)
        {
            pane.transform.localPosition = new Vector2(600, 440);
            var counter = pane.GetComponent<coinPane>()!;
            counter.parent = screen;
        }
        Ui.Button(world, "shop", parent, ButtonColor.Orange, new Vector2(850, 435), new Vector2(150, 150), MetaArt.IconShop,
            onClick: controller.showShop);
    }

    private static void Sounds(World world, choisePersonController controller)
    {
        foreach (var hello in MetaSoundNames.Hello) controller.reactionSound.Add(world.Content.GetClip(hello));
        controller.playSound = world.Content.GetClip(SoundNames.Happy1);
        controller.buyPersonSound = world.Content.GetClip(SoundNames.Buy);
    }

    public static GameObject BuildCell(World world, Transform? parent)
    {
        var root = Ui.Image(world, "cell", parent, null, Vector2.Zero, CellSize, new Color(1, 1, 1, 0), raycast: true).gameObject;
        // Cells are scaled about their pivot. At the bottom centre a shrinking character keeps its
        // feet on the same line, and the x that changeScroll and nearest measure stays the cell's
        // middle.
        root.rectTransform!.pivot = new Vector2(0.5f, 0);
        var cell = root.AddComponent<menuCell>();
        cell.content = Ui.Rect(world, "content", root.transform, new Vector2(0, 40), new Vector2(120, 120)).transform;
        cell.padlock = Ui.Image(world, "padlock", root.transform, MetaArt.Padlock, new Vector2(110, 330), new Vector2(100, 120)).gameObject;
        cell.padlock.SetActive(false);
        return root;
    }
}
