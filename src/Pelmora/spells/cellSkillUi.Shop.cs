using Pelmora.audio;

namespace Pelmora.spells;

public sealed partial class cellSkillUi
{
    /// <summary>Template of the shop window an empty button opens.</summary>
    public string shopPref = shopController.WINDOW_PREF;

    /// <summary>The shop for play, over the level, which pauses until the player resumes it.</summary>
    private void openShop()
    {
        AudioController.PlaySound(clickBuySound, 1f);
        var shop = World.Content.Instantiate(shopPref, windows())?.GetComponent<shopController>();
        shop?.openInGame();
        spellWorld.level(World)?.setPause(true);
    }
}
