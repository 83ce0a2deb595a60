using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;
using colorType = Pelmora.data.scriptableSettings.mapBgColor.colorType;

namespace Pelmora.maze.population;

/// <summary>Decoration pictures by colour family, big ones for dead ends and small ones for empty ground and margins.</summary>
public sealed partial class decorItemDictionary : Component
{
    public List<decorItem> _decorItemBig = new();
    public List<decorItem> _decorItemSmall = new();

    /// <summary>Template of one decoration: a picture on a rectangle.</summary>
    public string decorTemplate = "";

    private Random? _rand;

    protected override void Awake() => _rand = ClockRandom.FromMilliseconds(World.Clock);

    /// <summary>The pictures of the first entry of that family, shuffled; empty when the family has none.</summary>
    public List<string> getRandomItems(colorType colorType, bool small)
    {
        var entry = (small ? _decorItemSmall : _decorItemBig).FirstOrDefault(e => e.colorType == colorType);
        if (entry == null) return new List<string>();
        _rand ??= ClockRandom.FromMilliseconds(World.Clock);
        return listShuffle.shuffle(entry.sprite, _rand);
    }

    /// <summary>A decoration under <paramref name="parent"/> showing the picture at its own size.</summary>
    public GameObject? getDecorObj(string sprite, Transform parent)
    {
        var obj = World.Content.Instantiate(decorTemplate, parent);
        if (obj == null) return null;
        var image = obj.GetComponent<Image>() ?? obj.GetComponentInChildren<Image>();
        if (image != null)
        {
            image.sprite = World.Content.GetSprite(sprite);
            image.SetNativeSize();
        }
        return obj;
    }

    public GameObject? getDecorObj(string sprite, Transform parent, Vector2 pos)
    {
        var obj = getDecorObj(sprite, parent);
        if (obj != null) obj.transform.position = pos;
        return obj;
    }
}
