/*
 * Names the button colours; declaration order sets their values, from Green = 0.
 */
namespace Pelmora.content.art;

public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Red,
    Violet,
    White,
}
