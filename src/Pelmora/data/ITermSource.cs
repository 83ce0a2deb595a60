namespace Pelmora.data;

/// <summary>Turns a term key into the player's text; the localisation implements it.</summary>
public interface ITermSource
{
    string Get(string key);
}
