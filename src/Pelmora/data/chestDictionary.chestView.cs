using Pelmora.chests;
using Pelmora.data;

namespace Pelmora.data;

public sealed partial class chestDictionary
{
    /// <summary>One chest look: its zone, open and closed sprite names and id.</summary>
    public sealed class chestView
    {
        public scriptableSettings.typeZone typeZone;
        public string open = "";
        public string close = "";
        public int _id;

        public int id => _id;
    }
}
