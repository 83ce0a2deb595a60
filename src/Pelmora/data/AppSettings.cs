using Pelmora.shell;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.data;

public static class AppSettings
{
    /// <summary>The scene names.</summary>
    public static class scene
    {
        public const string gameScene = "gameScene";
        public const string loadScene = "loadScene";
        public const string menuScene = "menuScene";
    }

    /// <summary>Loads a scene in place of the current one, without a transition.</summary>
    public static SceneLoad? LoadSceneMode(string nameScene) =>
        World.Current?.Scenes.LoadSceneAsync(nameScene);
}
