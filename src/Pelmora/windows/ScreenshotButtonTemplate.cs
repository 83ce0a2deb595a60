using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>"button/screenshot": the camera, and beside it the share button that comes once a picture is saved.</summary>
public static class ScreenshotButtonTemplate
{
    public const string NAME = winWindowTemplate.SCREENSHOT_BUTTON;

    public static GameObject Build(World world, Transform? parent)
    {
        var button = Ui.Button(world, "camera", parent, ButtonColor.Blue, Vector2.Zero, new Vector2(150, 150), WindowArt.IconCamera);
        var camera = button.gameObject.AddComponent<ButtonSaveScreenshot>();
        var share = Ui.Button(world, "share", button.transform, ButtonColor.Green, new Vector2(-170, 0), new Vector2(130, 130),
            WindowArt.IconShare).gameObject;
        // Wired while asleep: it wakes when the camera has saved something to share.
        share.SetActive(false);
        share.AddComponent<ShareBtn>().listen(camera);
        return button.gameObject;
    }
}
