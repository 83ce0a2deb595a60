using Pelmora.data;
namespace Pelmora.characters;

/// <summary>What the character's death asks of the results window it opens.</summary>
public interface IDeathWindow
{
    void Ini(long steps, bool newRecord, bool achives);
}
