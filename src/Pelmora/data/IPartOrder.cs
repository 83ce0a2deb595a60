namespace Pelmora.data;

/// <summary>
/// Marks a clothing part and the sibling position it takes under the character's "body"
/// (the draw-order marker of clothes implements it).
/// </summary>
public interface IPartOrder
{
    int getOrderIndex();
}
