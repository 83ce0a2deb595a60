/*
 * Ties one colour family to its picture names, which getRandomItems looks up by family and returns
 * shuffled.
 */
using colorType = Pelmora.data.scriptableSettings.mapBgColor.colorType;

namespace Pelmora.maze.population;

public sealed partial class decorItemDictionary
{
    /// <summary>The pictures (sprite names) of one colour family.</summary>
    public sealed class decorItem
    {
        public colorType colorType;
        public List<string> sprite = new();

        public decorItem() { }

        public decorItem(colorType colorType, IEnumerable<string> sprite)
        {
            this.colorType = colorType;
            // Copied, so later changes to the caller's sequence do not reach this entry.
            this.sprite = sprite.ToList();
        }
    }
}
