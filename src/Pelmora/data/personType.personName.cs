namespace Pelmora.data;

public sealed partial class personType
{
    /// <summary>Which achievement prize unlocks a character; <see cref="none"/> for characters sold for coins.</summary>
    public enum personName
    {
        none = 0,
        dragon = 1,
    }
}
