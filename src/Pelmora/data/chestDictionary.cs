using Pelmora.chests;
namespace Pelmora.data;

/// <summary>Chest looks by zone and by id.</summary>
public sealed partial class chestDictionary
{
    public chestView[] chestViews = [];
}
