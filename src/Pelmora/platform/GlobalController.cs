using Pelmora.shell;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.platform;

/// <summary>App-wide settings that outlive scenes: the frame rate and the game's store link.</summary>
public sealed class GlobalController : Component
{
    /// <summary>The one of the World running on this thread.</summary>
    public static GlobalController? instance => World.Current?.Services.Find<GlobalController>();

    /// <summary>The game's store page, from the shipped data.</summary>
    public string androidGameLink = "";

    protected override void Awake()
    {
        World.Services.Set(this);
        World.targetFrameRate = 60;
    }

    public void RateGame() => Platform.StorePage.Open(androidGameLink);

    protected override void OnDestroy()
    {
        World.Services.Remove(this);
    }
}
