using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.spells;

/// <summary>
/// The skill bar: its buttons, and the keys 1 to 5 that press them in order. The keys rest while a window is
/// open or the level is paused, as the buttons do under the window or the pause pane.
/// </summary>
public sealed partial class cellsSkillUIController : Component
{
    public static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public cellSkillUi[] cellSkill = [];

    /// <summary>The first button of that spell, or none.</summary>
    public cellSkillUi? getSpellBtn(person.spell spell)
    {
        foreach (var cell in cellSkill)
            if (cell != null && !cell.gameObject.IsDestroying && cell.spell == spell) return cell;
        return null;
    }

    protected override void Update()
    {
        if (!WindowController.CanOpenWindow() || World.Time.timeScale <= 0) return;
        for (var i = 0; i < Keys.Length && i < cellSkill.Length; i++)
        {
            if (!World.Input.GetKeyDown(Keys[i])) continue;
            var cell = cellSkill[i];
            if (cell != null && cell.isActiveAndEnabled) cell.onClick();
            return; // one press a frame: two keys at once would stack two windows
        }
    }
}
