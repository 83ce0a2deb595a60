/*
 * Opens the windows that lie over the menu and brings the menu up to date when they close. Start
 * calls openDailyIfDue, which holds dailyOpenNow true until that window closes, so onChangeScroll
 * plays the hellos at 0.3 volume meanwhile. Closing the achievement window runs afterAchievements,
 * which redraws won characters.
 */
using Pelmora.data;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    private void openDailyIfDue()
    {
        if (!DilyController.checkDailyBonus(World)) return;
        var window = World.Content.Instantiate(dilyController, thisWindow ?? transform)?.GetComponent<DilyController>();
        if (window == null) return;
        dailyOpenNow = true;
        window.OnClose += _ => dailyOpenNow = false;
    }

    /// <summary>The cup's glow: a prize waits in the achievement window.</summary>
    public void refreshGlow() =>
        glowAchiveBtn?.SetActive(IGameData.instance?.getSaves().GetAchives().isExistNewAchievements() == true);

    public void OpenAchives()
    {
        var window = World.Content.Instantiate(achiveWindow, thisWindow ?? transform)?.GetComponent<achiveWindowController>();
        if (window == null) return;
        window.OnClose += _ => afterAchievements();
    }

    // A character may have been won in there.
    private void afterAchievements()
    {
        if (gameObject.IsDestroying) return;
        for (var i = 0; i < personsType.Length && i < _cells.Count; i++)
        {
            var type = personsType[i];
            // Unlocked yet still with a present means the character was won while its cell kept
            // the old look.
            if (type.getAchiveName() != personType.personName.none && !type.getLocked() && _cells[i].gift != null) reloadSkin(type);
        }
        // onNewAchievement switches the button off until the present in the cell is pressed; a
        // prize taken in the window replaces that press.
        mainButton.usable = true;
        refreshGlow();
    }

    public void openSettings() => windows.settings.Open(World, thisWindow ?? transform);

    public void showShop()
    {
        if (WindowController.GetWnd(WindowController.typeWindow.shop) != null) return;
        World.Content.Instantiate(shopController.WINDOW_PREF, thisWindow ?? transform);
    }
}
