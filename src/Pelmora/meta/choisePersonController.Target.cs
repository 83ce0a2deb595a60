using Pelmora.audio;
using Pelmora.data;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    // The menu's own dice, from the clock's millisecond: the moods of the menu leave the game's generator alone.
    private Random? _moods;

    /// <summary>A new character stands in the middle: what the main button does for it, and its hello.</summary>
    private void onChangeScroll(int index)
    {
        if (index < 0 || index >= personsType.Length) return;
        var type = personsType[index];
        mainButton.show(stateOf(type), type.getCost());
        _moods ??= new Random(World.Clock.Now.Millisecond);
        if (index < _cells.Count && _cells[index].reaction is { } reaction && _moods.Next(2) == 0) reaction.wait();
        if (index < reactionSound.Count) AudioController.PlaySound(reactionSound[index], dailyOpenNow ? 0.3f : 1f);
    }

    private static statePerson stateOf(personType type) =>
        !type.getLocked() ? statePerson.play : type.getAchiveName() != personType.personName.none ? statePerson.getAchive : statePerson.buy;
}
