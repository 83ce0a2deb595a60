/*
 * Turns the start and end of two bonuses, protection and frozzen, into effects on the character;
 * other spells fall through untouched. onAddBonus plays the sounds and switches the effect on, and
 * onDelBonus switches it off again. For frozzen, the freezIce component on the character marks
 * that there is something to undo.
 */
using Pelmora.characters;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.spells;

public sealed partial class bonusController
{
    private void onAddBonus(person.spell spell)
    {
        if (spell == person.spell.protection)
        {
            AudioController.PlaySound(protectSound, 1.5f);
            var hiding = invisibleOf(view());
            if (hiding == null) World.Log.Error("Error: invisibleController not found in Person");
            else hiding.setInvisible(true);
        }
        else if (spell == person.spell.frozzen)
        {
            AudioController.PlaySound(freezedSound, 1f);
            // Next gives 0 to Length - 1, so an empty array must be kept out.
            if (sadSound.Length > 0) AudioController.PlaySound(sadSound[World.Random.Next(sadSound.Length)], 1f);
            var character = body();
            if (character == null) return;
            character.GetComponent<ICharacterFreeze>()?.freezMove(true);
            // A repeated freeze adds no second ice, since onDelBonus removes just one.
            if (character.GetComponent<freezIce>() == null) character.AddComponent<freezIce>();
        }
    }

    private void onDelBonus(person.spell spell)
    {
        if (spell == person.spell.protection)
        {
            invisibleOf(view())?.setInvisible(false);
        }
        else if (spell == person.spell.frozzen)
        {
            var character = body();
            var ice = character?.GetComponent<freezIce>();
            // Without ice the character's movement is left as it is.
            if (character == null || ice == null) return;
            character.GetComponent<ICharacterFreeze>()?.freezMove(false);
            ice.RemoveFreez();
        }
    }

    private static invisibleController? invisibleOf(GameObject? character) =>
        character == null ? null : character.GetComponent<invisibleController>() ?? character.GetComponentInChildren<invisibleController>(true);
}
