/*
 * Names the views of a character; CharacterLayout.Parts takes other values as side.
 */
namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    public enum PoseKind
    {
        front = 0,
        back = 1,
        side = 2,
    }
}
