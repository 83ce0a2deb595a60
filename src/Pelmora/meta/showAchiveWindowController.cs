/*
 * Shows one achievement level in a window of its own. Open instantiates the template and hands the
 * result to Ini, which looks up the texts by achievement and index and asks the cell for a picture
 * of itself inside content. The OK button and cancel both end in click, which destroys the window.
 */
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.meta;

/// <summary>What one level asks: its headline, its text with the count it needs, and a picture of its cell. Listed with the windows, so the keys reach its button.</summary>
public sealed class showAchiveWindowController : CloseWindow
{
    public const string TEMPLATE = "meta/window/achievementLevel";

    public Text? header;
    public Text? main;
    public Transform? content;
    public Action? onClick;
    public Rect _size;

    public void Ini(GameObject achiveCellOBj, achives achives, int currIndex, Action? onClick)
    {
        this.onClick = onClick;
        var settings = IGameData.instance?.getSettings();
        if (header != null) header.text = settings?.GetHeaderAchives(achives._achive, currIndex) ?? "";
        if (main != null) main.text = settings?.GetMainTextAchives(achives._achive, currIndex, achives.getMaxCountAtThisIndex) ?? "";
        if (content != null && achiveCellOBj.GetComponent<PriorityAchive>() is { } cell) cell.copyAsPicture(content);
    }

    public void click()
    {
        // The callback runs first and may destroy the window itself, hence the check before
        // Destroy.
        onClick?.Invoke();
        if (!gameObject.IsDestroying) World.Destroy(gameObject);
    }

    public override Rect GetSize() => _size;

    public override bool cancel()
    {
        click();
        return true;
    }

    public static showAchiveWindowController? Open(World world, Transform? parent, GameObject cell, achives achives, int index,
        string template = TEMPLATE)
    {
        // A template that gives no object, or one without this component, makes the result null.
        var window = world.Content.Instantiate(template, parent)?.GetComponent<showAchiveWindowController>();
        window?.Ini(cell, achives, index, null);
        return window;
    }
}
