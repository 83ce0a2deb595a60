using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.content.art.characters;

/// <summary>Marks a piece of clothing and the place it takes among the body's parts (0 is behind them all).</summary>
public sealed class ClothPiece : Component, IPartOrder
{
    public int orderIndex;

    public int getOrderIndex() => orderIndex;
}
