namespace Pelmora.Engine.Scene;

/// <summary>A scene load in progress; routines poll <see cref="isDone"/> once a frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool isDone { get; private set; }

    /// <summary>True when a later request took this one's place; it will never complete.</summary>
    public bool superseded { get; private set; }

    internal void Complete() => isDone = true;

    internal void Supersede() => superseded = true;
}
