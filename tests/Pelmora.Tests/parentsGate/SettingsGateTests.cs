/*
 * Clicks the rate and the share button of the settings window and watches a recording launcher to
 * see whether anything was started. The first click must only bring up the calculator, and closing
 * it must start nothing; after a second click the right answer is keyed in and exactly one launch
 * must follow.
 */
using Pelmora.chests;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.parentsGate;

/// <summary>The settings' rate and share buttons open nothing until a grown-up solves the lock.</summary>
public class SettingsGateTests
{
    [Theory]
    [InlineData("rate")]
    [InlineData("share")]
    public void TheButton_OpensTheLock_NotTheOutsideWorld_AndClosingTheLockOpensNothing(string button)
    {
        var host = new GateHost();
        var launcher = new Pelmora.Tests.windows.RecordingLauncher();
        // Both ways out share one launcher, so the same checks hold whichever button is under
        // test.
        NativeShare.launcher = launcher;
        Platform.StorePage = new DesktopStorePage(launcher, host.World.Log);
        host.World.CreateObject("global").AddComponent<GlobalController>().androidGameLink = "https://pelmora.example/store";
        Pelmora.content.art.windows.WindowArt.Register(host.World.Content);
        host.World.Content.RegisterTemplate(settings.TEMPLATE, settingsTemplate.Build);
        var window = settings.Open(host.World, host.Screen)!;
        host.Host.RunFrames(1);

        window.transform.Find("panel/" + button)!.gameObject.GetComponent<Button>()!.Click();
        host.Host.RunFrames(1);
        var gate = host.World.Objects.FindFirst<Calculator>()!;
        Assert.Same(window.transform, gate.transform.parent);
        Assert.Empty(launcher.Calls);
        gate._closeBtn!.Click();
        host.Host.RunFrames(1);
        Assert.Empty(launcher.Calls);

        window.transform.Find("panel/" + button)!.gameObject.GetComponent<Button>()!.Click();
        host.Host.RunFrames(1);
        // Skips the lock closed above, should it still be listed; Single fails if two live ones
        // exist.
        gate = host.World.Objects.FindAll<Calculator>().Single(c => !c.gameObject.IsDestroyed);
        // Digits go in left to right: an expected 42 becomes ClickNum(4), then ClickNum(2).
        foreach (var digit in gate.expected.ToString()) gate.ClickNum(digit - '0');
        gate.CheckResult();
        Assert.Single(launcher.Calls);
    }
}
