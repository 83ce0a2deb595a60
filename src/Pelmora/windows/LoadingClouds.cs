/*
 * Drives the curtain from the animator's moments. Open creates it and stores the scene name;
 * END_CLOSE starts LoadRoutine, which loads that scene and then sets SHOW_SCENE to part the
 * clouds; END_OPEN destroys the object.
 */
using Pelmora.shell;
using System.Collections;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>
/// The cloud curtain between scenes: it closes, the next scene loads behind it, and it opens and goes away.
/// </summary>
public sealed class LoadingClouds : Component
{
    public const string TEMPLATE = "ClowdFrame";
    public const string SHOW_SCENE = "showScene";
    public const string END_CLOSE = "EndClose";
    public const string END_OPEN = "EndOpen";

    public string _nameScene = "";

    private Animator? _animator;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        // Reuses the template's listener and adds one only if the object has none.
        var listener = GetComponent<endAnimationListerner>() ?? AddComponent<endAnimationListerner>();
        listener.Bind(_animator);
        listener.addEvent(new endAnimationListerner.animationListerner(END_OPEN, _ => EndAnimOpen()));
        listener.addEvent(new endAnimationListerner.animationListerner(END_CLOSE, _ => EndAnimClose()));
    }

    public void Load(string nameScene) => _nameScene = nameScene;

    /// <summary>Covers the screen with clouds and opens the scene behind them.</summary>
    public static LoadingClouds? Open(World world, string nameScene)
    {
        var clouds = world.Content.Instantiate(TEMPLATE)?.GetComponent<LoadingClouds>();
        // The name must be set before the clouds have shut, as LoadRoutine reads it then.
        clouds?.Load(nameScene);
        return clouds;
    }

    private void EndAnimClose() => StartRoutine(LoadRoutine());

    private IEnumerator LoadRoutine()
    {
        // The object has to outlive the old scene, since this routine and the opening motion run
        // on it.
        World.DontDestroyOnLoad(gameObject);
        var load = World.Scenes.LoadSceneAsync(_nameScene);
        while (!load.isDone)
        {
            // A superseded load ends the routine without setting the trigger.
            if (load.superseded) yield break;
            yield return null;
        }
        _animator?.SetTrigger(SHOW_SCENE);
    }

    private void EndAnimOpen() => World.Destroy(gameObject);
}
