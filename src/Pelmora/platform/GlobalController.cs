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

    /// <summary>Where the game's page will be; .example until the store page exists.</summary>
    public const string GAME_LINK = "https://pelmora.example/store";

    public string androidGameLink = GAME_LINK;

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
