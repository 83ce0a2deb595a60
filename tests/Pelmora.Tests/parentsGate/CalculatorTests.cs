/*
 * Tests the arithmetic lock that stands before actions meant for grown-ups. Guard opens the window
 * with an action, the answer is typed on the pad or the keyboard, and the check either runs the
 * action and closes the window or brings a new problem. The tests count how often the action ran,
 * because it must run once for a right answer and not at all otherwise.
 */
using Pelmora.chests;
using Pelmora.Engine.Input;

namespace Pelmora.Tests.parentsGate;

public class CalculatorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no window or held key passes
    /// from one test to another.
    /// </summary>
    private readonly GateHost _host = new();

    /// <summary>
    /// Runs one frame so the window is ready for input. Guard returns null when it can't build the
    /// window, which would fail the test at its first use.
    /// </summary>
    private Calculator Open(Action? onOK = null)
    {
        var window = arithmeticLock.Guard(_host.World, _host.Screen, onOK ?? (() => { }))!;
        _host.Host.RunFrames(1);
        return window;
    }

    /// <summary>
    /// The answer is the product of the two shown factors and need not equal the first draw: 57 and
    /// 10 give 5 x 11, which is 55. The other two rows are the lowest and the highest pair of
    /// draws.
    /// </summary>
    [Theory]
    [InlineData(57, 10, 5, 11)]
    [InlineData(40, 4, 2, 20)]
    [InlineData(98, 96, 49, 2)]
    public void AProblem_IsMadeFromItsTwoDraws(int m, int second, int shownFirst, int shownSecond) =>
        Assert.Equal((shownFirst, shownSecond), Calculator.problem(m, second));

    /// <summary>
    /// The pad takes two digits at most, so a product over 99 could not be typed. There are m - 5
    /// second draws for each m, 35 for m = 40, and 3776 pairs in all, few enough to try every one.
    /// </summary>
    [Fact]
    public void EveryProblemTheDrawsCanMake_HasFactorsOfTwoOrMore_AndATwoDigitAnswer()
    {
        // The draws' upper bounds are left out: 40 to 98, then 4 to m - 2.
        for (var m = 40; m < 99; m++)
            for (var second = 4; second < m - 1; second++)
            {
                var (y, x) = Calculator.problem(m, second);
                Assert.True(x >= 2 && y >= 2 && x * y is >= 10 and <= 99, $"{m}, {second}: {y} x {x}");
            }
    }

    [Fact]
    public void TheRightAnswer_OpensTheGateOnce_AndCloses()
    {
        var opened = 0;
        var window = Open(() => opened++);
        var (y, x) = Factors(window);
        Assert.Equal(x * y, window.expected);
        // The buttons are indexed by their digit, so the button at index 5 types 5.
        foreach (var digit in (x * y).ToString()) window._buttons[digit - '0']._btn!.Click();
        window._resultBtn!.Click();
        // The second click comes before a frame has run, while the window object is still there;
        // it must not run the action again.
        window._resultBtn.Click();
        _host.Host.RunFrames(1);
        Assert.Equal(1, opened);
        Assert.True(window.gameObject.IsDestroyed);
    }

    [Fact]
    public void AWrongOrEmptyAnswer_BringsANewProblem_AndTheGateStaysShut()
    {
        var opened = 0;
        var window = Open(() => opened++);
        window._resultBtn!.Click();
        // Read after the empty check, because that check has already replaced the problem. 12
        // stands in when 11 happens to be right, so the answer typed is surely wrong.
        var wrong = window.expected == 11 ? 12 : 11;
        window.ClickNum(wrong / 10);
        window.ClickNum(wrong % 10);
        window._resultBtn.Click();
        _host.Host.RunFrames(1);
        Assert.Equal(0, opened);
        Assert.Equal("", window.typed);
        Assert.Equal("?", window._resultText!.text);
        Assert.False(window.gameObject.IsDestroyed);
    }

    [Fact]
    public void ThePad_TypesTwoDigitsAtMost_AndErases()
    {
        var window = Open();
        for (var i = 0; i < 3; i++) window._buttons[5]._btn!.Click();
        Assert.Equal("55", window._resultText!.text);
        window.Erase();
        Assert.Equal("5", window.typed);
    }

    [Fact]
    public void TheKeyboard_TypesErasesAndChecks()
    {
        var opened = 0;
        var window = Open(() => opened++);
        var answer = window.expected.ToString();
        // The letter is ignored, the first digit is right and the 7 is a slip. Backspace removes
        // the 7, and the rest of the answer follows.
        _host.Type("x" + answer[0] + "7");
        Assert.Equal(answer[0] + "7", window.typed);
        _host.Input.HoldKey(Key.Backspace);
        _host.Host.RunFrames(1);
        _host.Input.ReleaseKey(Key.Backspace);
        _host.Type(answer[1..]);
        _host.Input.HoldKey(Key.Enter);
        _host.Host.RunFrames(2);
        Assert.Equal(1, opened);
        Assert.True(window.gameObject.IsDestroyed);
    }

    [Fact]
    public void Closing_RaisesNothing()
    {
        var opened = 0;
        var window = Open(() => opened++);
        window._closeBtn!.Click();
        _host.Host.RunFrames(1);
        Assert.Equal(0, opened);
        Assert.True(window.gameObject.IsDestroyed);
    }

    [Fact]
    public void WithoutItsTemplate_TheGateStaysShut()
    {
        var host = new GateHost();
        // Replaces the window's template with one that makes an empty object, so there is no
        // calculator to show. Guard must then return null and log it without running the action: a
        // broken lock stays shut.
        host.World.Content.RegisterTemplate(Calculator.TEMPLATE, (w, p) => w.CreateObject("empty", p));
        var opened = false;
        Assert.Null(arithmeticLock.Guard(host.World, host.Screen, () => opened = true));
        Assert.False(opened);
        Assert.True(host.Sink.Contains("lock"));
    }

    /// <summary>
    /// Takes the factors from the text on screen, left one first, so the expected answer is checked
    /// against what the player sees.
    /// </summary>
    private static (int y, int x) Factors(Calculator window)
    {
        var parts = window.expressionText!.text.Split(Calculator.TIMES);
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }
}
