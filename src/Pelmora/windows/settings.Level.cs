using Pelmora.data;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>The level's own switches: the map drawn near and following the character, and the helper that casts spells.</summary>
public sealed partial class settings
{
    public Toggle? nearView;
    public Toggle? helper;

    public void onNearViewChange(bool on) => levelSettings.setNearView(World.Store, on);

    public void onHelperChange(bool on) => levelSettings.setHelper(World.Store, on);

    /// <summary>Both as stored; their ticks follow when the window shows its switches.</summary>
    public void showLevelSwitches()
    {
        nearView?.SetIsOnWithoutNotify(levelSettings.nearView(World.Store));
        helper?.SetIsOnWithoutNotify(levelSettings.helper(World.Store));
    }
}
