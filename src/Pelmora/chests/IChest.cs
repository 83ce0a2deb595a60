using Pelmora.data;

namespace Pelmora.chests;

/// <summary>A content handler of a chest: it runs once when the chest opens. Several may sit on one chest.</summary>
public interface IChest
{
    void Invoke();

    scriptableSettings.thing things { get; set; }

    bool isTriggered { get; set; }
}
