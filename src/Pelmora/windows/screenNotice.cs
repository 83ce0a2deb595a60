using System.Collections;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>
/// A short line low on the screen that says what just happened (where a picture went, what was copied). It takes
/// no presses, outlives scene changes, and a newer notice takes the place of the one showing.
/// </summary>
public sealed class screenNotice : Component, IHiddenInPictures
{
    public const string NAME = "notice";
    public const int SORTING_ORDER = 900;
    public const float FONT = 42;

    /// <summary>Real seconds a notice shows before it fades.</summary>
    public const float SHOW_SECONDS = 5f;

    public Text? text;
    public Image? strip;

    private Routine? _fade;

    public string shown => text?.text ?? "";

    /// <summary>Shows an already localised text; the notice is made on first use and kept for the World.</summary>
    public static screenNotice Show(World world, string message)
    {
        var notice = world.Services.Find<screenNotice>();
        if (notice == null || notice.gameObject.IsDestroyed || notice.gameObject.IsDestroying) notice = Build(world);
        notice.show(message);
        return notice;
    }

    /// <summary>The notice now showing, if any (a picture of the screen hides it).</summary>
    public static screenNotice? Current(World world) =>
        world.Services.Find<screenNotice>() is { gameObject.IsDestroyed: false, gameObject.activeSelf: true } n ? n : null;

    private void show(string message)
    {
        if (text != null) TextFit.oneLine(text, message, FONT);
        gameObject.SetActive(true);
        SetAlpha(1f);
        if (_fade != null) StopRoutine(_fade);
        _fade = StartRoutine(FadeLater());
    }

    // Real time: the game may stand still under a window.
    private IEnumerator FadeLater()
    {
        yield return new WaitForSecondsRealtime(SHOW_SECONDS);
        for (var t = 0f; t < 1f; t += World.Time.unscaledDeltaTime * 3f)
        {
            SetAlpha(1f - t);
            yield return null;
        }
        gameObject.SetActive(false);
    }

    private void SetAlpha(float a)
    {
        if (strip != null) strip.color = new Engine.Rendering.Color(1, 1, 1, a);
        if (text != null) text.color = new Engine.Rendering.Color(1, 1, 1, a);
    }

    protected override void OnDestroy() => World.Services.Remove(this);

    private static screenNotice Build(World world)
    {
        var root = Ui.ScreenCanvas(world, NAME, SORTING_ORDER);
        world.DontDestroyOnLoad(root);
        var size = new Vector2(DesktopArt.NoticeSize.width, DesktopArt.NoticeSize.height);
        // Along the very bottom, under the windows' buttons and clear of the skill bar.
        var strip = Ui.Image(world, "strip", root.transform, DesktopArt.Notice, new Vector2(960, 60), size);
        var notice = root.AddComponent<screenNotice>();
        notice.strip = strip;
        notice.text = Ui.Text(world, strip.transform, "", FONT, new Vector2(0, 4), size - new Vector2(80, 16),
            Engine.Rendering.Color.white);
        world.Services.Set(notice);
        return notice;
    }
}
