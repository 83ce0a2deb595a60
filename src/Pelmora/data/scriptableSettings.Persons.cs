namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    public personType[] getPersonType() => personType;

    /// <summary>The first character unlocked by that achievement prize, or null.</summary>
    public personType? getPersonByName(personType.personName achiveName) =>
        Array.Find(personType, p => p._achiveName == achiveName);

    /// <summary>Marks one character as the chosen one and clears the mark on all others.</summary>
    public void setChosenPerson(personType person)
    {
        foreach (var p in personType) p.setChosen(ReferenceEquals(p, person));
    }
}
