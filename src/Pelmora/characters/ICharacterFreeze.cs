using Pelmora.shell;
namespace Pelmora.characters;

/// <summary>The running level's character, as far as windows need it: frozen while any window is open.</summary>
public interface ICharacterFreeze
{
    void freezMove(bool freeze);
}
