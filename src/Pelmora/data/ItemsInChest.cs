using Pelmora.chests;
namespace Pelmora.data;

/// <summary>The weighted table of what a chest can give.</summary>
public sealed partial class ItemsInChest
{
    public chance[] _itemChance = [];

    public chance[] ItemChance => _itemChance;
}
