using Pelmora.shell;
namespace Pelmora.characters;

/// <summary>The running level's character, as far as windows and traps need it.</summary>
public interface ICharacterFreeze
{
    /// <summary>A trap's or a death's freeze.</summary>
    void freezMove(bool freeze);

    /// <summary>Held while any window is open, apart from a trap's freeze: closing a window lifts only its own.</summary>
    void freezByWindow(bool freeze) => freezMove(freeze);
}
