using Pelmora.Engine.Scene;

namespace Pelmora.shell;

/// <summary>Keeps its listed objects alive through every later scene change.</summary>
public sealed class goToNextScene : Component
{
    public List<GameObject> dontDestroy = new();

    protected override void Awake()
    {
        foreach (var go in dontDestroy) World.DontDestroyOnLoad(go);
    }
}
