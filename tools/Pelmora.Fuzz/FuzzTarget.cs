using CsCheck;

namespace Pelmora.Fuzz;

/// <summary>
/// One input of the game and what must hold for any text in it: the check answers the outcome in a word or two
/// ("read", "refused: exit 3"), or throws <see cref="FuzzFault"/> when the game did something it must not.
/// </summary>
public abstract class FuzzTarget
{
    public abstract string Name { get; }

    /// <summary>The damaged inputs to draw from.</summary>
    public abstract Gen<string> Cases { get; }

    /// <summary>Inputs tried one by one before any are drawn (every cut of the valid text).</summary>
    public virtual IEnumerable<string> Exhaustive() => [];

    public abstract string Check(string input);
}

/// <summary>The game broke a rule for this input.</summary>
public sealed class FuzzFault(string message) : Exception(message);

/// <summary>The game did not do the documented thing for this input, in a way already listed to be mended.</summary>
public sealed class FuzzDeviation(string message) : Exception(message);
