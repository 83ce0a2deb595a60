using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.maze;

/// <summary>
/// Keeps the map's objects drawn back to front: whatever stands lower on the map is nearer and drawn later.
/// The layer is sorted once when a level starts; after that only moving objects are passed forward each frame.
/// </summary>
public sealed partial class orderController : Component
{
    /// <summary>The one of the World running on this thread.</summary>
    public static orderController? instance => World.Current?.Services.Find<orderController>();

    public Transform? personContent;
    public float height;
    public int maxRow;
    public readonly List<string> IGNORE_TAGS = ["arrow"];
    public bool ignoreOrger;
    public List<GameObject>? lookToItem;

    // Kept between calls so the sort allocates nothing once warm.
    private readonly List<Transform> _sorted = new();

    protected override void Awake() => World.Services.Set(this);

    protected override void OnDestroy()
    {
        World.Services.Remove(this);
    }

    /// <summary>Starts a fresh tracking list and sorts the layer: highest first, equal heights keep their order.</summary>
    public void initialaze(float heightCell, int maxRowMap)
    {
        height = heightCell;
        maxRow = maxRowMap;
        lookToItem = new List<GameObject>();
        sortLayer();
    }

    public void addLookThings(IEnumerable<GameObject> objects)
    {
        lookToItem ??= new List<GameObject>();
        lookToItem.AddRange(objects);
    }

    public void addLookThings(params GameObject[] objects) => addLookThings((IEnumerable<GameObject>)objects);

    public void removeLookThings(GameObject obj) => lookToItem?.Remove(obj);

    private bool ignored(Transform t) => IGNORE_TAGS.Contains(t.gameObject.tag);

    private void sortLayer()
    {
        if (personContent == null) return;
        _sorted.Clear();
        for (var i = 0; i < personContent.childCount; i++)
        {
            var child = personContent.GetChild(i);
            if (!ignored(child)) _sorted.Add(child);
        }
        // List.Sort is not stable; an insertion sort is, and the layer holds a few dozen objects.
        for (var i = 1; i < _sorted.Count; i++)
        {
            var t = _sorted[i];
            var j = i - 1;
            while (j >= 0 && _sorted[j].localPosition.Y < t.localPosition.Y)
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }
            _sorted[j + 1] = t;
        }
        for (var k = 0; k < _sorted.Count; k++) _sorted[k].SetSiblingIndex(k);
        _sorted.Clear();
    }
}
