using System.Globalization;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.meta;

/// <summary>
/// A level not taken yet: either its prize waits (a gift on the card, the count faded), or it is the level in
/// progress (the count so far and a bar). Pressing a waiting one asks the window to pay it; the others open
/// the level's description.
/// </summary>
public sealed class CellAchivesNotOpen : PriorityAchive
{
    public const string TEMPLATE = "meta/cell/open";

    public GameObject? glow;
    public Text? count;
    public Image? ico;
    public Image? progress;
    public GameObject? progressBar;
    public Image? bg;
    public float alpha = 0.45f;
    public achives.achive achiveName;
    public string waitGift = "";
    public string showAchiveWindow = showAchiveWindowController.TEMPLATE;
    public AudioClip? lockedClick;

    /// <summary>A waiting prize was pressed: the cell, its kind and its level index.</summary>
    public event Action<CellAchivesNotOpen, achives.achive, int>? onNeedReloadView;

    public achives? _achives;
    public Transform? parentForWindow;
    public steps? steps;
    public int currIndex;
    public bool isLocked;

    public void Ini(int index, achives achives, Engine.Rendering.Sprite? background, bool locked, Transform? parentForWindow)
    {
        _achives = achives;
        achiveName = achives._achive;
        currIndex = index;
        isLocked = locked;
        this.parentForWindow = parentForWindow;
        var max = achives.getMaxCountAtThisIndex(index);
        if (locked)
        {
            progressBar?.SetActive(false);
            if (count != null)
            {
                count.text = max.ToString(CultureInfo.InvariantCulture);
                count.alpha = alpha;
            }
            if (ico != null) ico.alpha = alpha;
        }
        else
        {
            var shown = Math.Min(achives.getCurrentCount(), max);
            if (max >= achives.getCurrentCount()) _priority = priority.curent;
            if (count != null) count.text = string.Create(CultureInfo.InvariantCulture, $"{shown}/{max}");
            progressBar?.SetActive(true);
            if (progress != null) progress.fillAmount = max > 0 ? (float)shown / max : 1f;
        }
        if (ico != null) ico.sprite = World.Content.GetSprite(achives._sprite);
        if (bg != null && background != null) bg.sprite = background;
        glow?.SetActive(false);
    }

    /// <summary>The prize this level pays: a gift sits on the card until it is taken.</summary>
    public void SetWhatGive(steps steps)
    {
        _priority = priority.prize;
        this.steps = steps;
        glow?.SetActive(true);
        if (!string.IsNullOrEmpty(waitGift)) World.Content.Instantiate(waitGift, transform);
    }

    protected override GameObject? makeCopy(Transform parent)
    {
        var copy = World.Content.Instantiate(TEMPLATE, parent)?.GetComponent<CellAchivesNotOpen>();
        if (copy == null || _achives == null) return copy?.gameObject;
        copy.waitGift = waitGift;
        copy.Ini(currIndex, _achives, bg?.sprite, isLocked, null);
        if (steps != null) copy.SetWhatGive(steps);
        return copy.gameObject;
    }

    public void click()
    {
        if (steps != null && _achives != null)
        {
            onNeedReloadView?.Invoke(this, _achives._achive, currIndex);
            return;
        }
        if (isLocked)
        {
            AudioController.PlaySound(lockedClick);
            return;
        }
        if (_achives != null) showAchiveWindowController.Open(World, parentForWindow ?? transform.parent, gameObject, _achives, currIndex, showAchiveWindow);
    }
}
