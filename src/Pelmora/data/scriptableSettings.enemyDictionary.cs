namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>One enemy kind; its index in the catalogue's list is the enemy id.</summary>
    public sealed class enemyDictionary
    {
        /// <summary>Template name of the enemy object.</summary>
        public string body = "";
    }
}
