using Pelmora.data;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.shell;

/// <summary>
/// The stored choice of character must name one of the catalogue: a choice from a damaged store or an older
/// catalogue falls back to the first character, so a level always has someone to play.
/// </summary>
public static class chosenCharacter
{
    public static void check(scriptableSettings settings, person person, Log log)
    {
        var count = settings.getPersonType().Length;
        var chosen = person.getChosePersonType();
        if (count == 0 || (chosen >= 0 && chosen < count)) return;
        log.Error($"Error: the chosen character {chosen} is not among the {count} characters; the first one is played");
        person.setChosePersonType(0);
    }
}
