using Pelmora.chests;
using Pelmora.data;

namespace Pelmora.data;

public sealed partial class chestDictionary
{
    /// <summary>Every look of a zone, in table order.</summary>
    public List<chestView> getChestView(scriptableSettings.typeZone typeZone)
    {
        var list = new List<chestView>();
        foreach (var view in chestViews)
            if (view is not null && view.typeZone == typeZone) list.Add(view);
        return list;
    }

    /// <summary>The first look with that id; an unknown id answers an empty look (no pictures, id 0).</summary>
    public chestView getChestViewById(int id)
    {
        foreach (var view in chestViews)
            if (view is not null && view.id == id) return view;
        return new chestView();
    }
}
