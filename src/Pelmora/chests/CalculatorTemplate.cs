/*
 * Builds the lock's window and hands its controls to a Calculator, which holds the logic. Build
 * makes the frame, adds the component, fills its fields and shows the window last.
 * Calculator.Awake reads those fields to label the keys, hook up the buttons and pose the first
 * problem, so they must be set before it wakes.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.chests;

/// <summary>"window/calculator": the problem in big digits, the answer box, a pad of ten big keys, erase, check and close.</summary>
public static class CalculatorTemplate
{
    public static readonly Vector2 PanelSize = new(1200, 900);

    /// <summary>Over every other window, under nothing.</summary>
    public const int SORTING_ORDER = 90;

    public const float PROBLEM_FONT = 130, KEY_FONT = 96;

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, Calculator.TEMPLATE, parent, PanelSize, SORTING_ORDER);
        var panel = frame.panel;
        var window = frame.root.AddComponent<Calculator>();
        window._size = frame.place;

        Ui.Text(world, panel, Platform.Term("lock/header"), 48, new Vector2(0, 366), new Vector2(PanelSize.X - 300, 124));
        // Left empty because GenerateExpression writes the problem here.
        window.expressionText = Ui.Text(world, panel, "", PROBLEM_FONT, new Vector2(-170, 205), new Vector2(560, 170),
            outline: Color.white);
        Ui.Text(world, panel, "=", PROBLEM_FONT, new Vector2(150, 205), new Vector2(100, 170));
        var box = Ui.Image(world, "answer", panel, UiArt.Button(ButtonColor.White), new Vector2(360, 205), new Vector2(260, 170));
        window._resultText = Ui.Text(world, box.transform, "?", PROBLEM_FONT, new Vector2(0, 6), new Vector2(240, 160));

        // The index must equal the digit, since Awake gives button i the digit i.
        window._buttons = new CalculatBtn[10];
        for (var digit = 0; digit < 10; digit++)
        {
            // 1 to 5 on the top row, 6 to 9 and 0 below, as on a phone's pad.
            var place = digit == 0 ? 9 : digit - 1;
            // Five keys to a row: 7 has place 6, so column 1 and row 1, at (-200, -150); 0 has
            // place 9 and lands at (400, -150).
            var at = new Vector2(-400 + 200 * (place % 5), 20 - 170 * (place / 5));
            window._buttons[digit] = Key(world, panel, digit, at);
        }
        // Erase is wired here because Calculator has no field for it; check is wired in Awake, and
        // a handler here would run it twice.
        Ui.Button(world, "erase", panel, ButtonColor.Orange, new Vector2(-250, -330), new Vector2(340, 150), UiArt.IconBack,
            onClick: window.Erase);
        window._resultBtn = Ui.Button(world, "check", panel, ButtonColor.Green, new Vector2(250, -330), new Vector2(340, 150), UiArt.IconOk);
        window._closeBtn = frame.Close(); // the lock wires it itself when it wakes

        return frame.Show();
    }

    /// <summary>
    /// Leaves both texts empty and the click unset; CalculatBtn.ini supplies them.
    /// </summary>
    private static CalculatBtn Key(World world, Transform panel, int digit, Vector2 at)
    {
        var body = Ui.Button(world, $"key{digit}", panel, ButtonColor.Blue, at, new Vector2(180, 150));
        var key = body.gameObject.AddComponent<CalculatBtn>();
        key._btn = body;
        // Created before the main text so that it lies behind it, 8 units lower.
        key._textShadow = Ui.Text(world, body.transform, "", KEY_FONT, new Vector2(0, -2), new Vector2(170, 140), new Color(0.17f, 0.13f, 0.25f, 0.45f));
        key._textMain = Ui.Text(world, body.transform, "", KEY_FONT, new Vector2(0, 6), new Vector2(170, 140), Color.white, outline: Painter.Ink);
        return key;
    }
}
