using Pelmora.spells;
namespace Pelmora.data;

/// <summary>The spell shop's offers.</summary>
public sealed partial class costSpell
{
    public spell[] _costSpell = [];
}
