using System.Reflection;
using NetArchTest.Rules;

namespace Pelmora.Architecture.Tests;

/// <summary>The game's folders from the bottom up; a folder may use its own layer and the ones below, never above.</summary>
public static class Layers
{
    public static readonly string[][] Game =
    [
        ["data", "platform"],
        ["content.art", "content.sound"],
        ["maze", "characters", "enemies", "chests", "spells", "meta", "windows", "audio"],
        ["shell"],
    ];

    /// <summary>Every type that reaches a layer above its own, as "type -> namespace".</summary>
    public static List<string> BackArrows(Assembly assembly, string root, string[][] layers)
    {
        var found = new List<string>();
        for (var low = 0; low < layers.Length; low++)
            foreach (var folder in layers[low])
                foreach (var up in layers.Skip(low + 1).SelectMany(l => l))
                {
                    var result = Types.InAssembly(assembly).That().ResideInNamespace($"{root}.{folder}")
                        .ShouldNot().HaveDependencyOnAny($"{root}.{up}").GetResult();
                    found.AddRange((result.FailingTypes ?? []).Select(t => $"{t.FullName} -> {root}.{up}"));
                }
        return found;
    }
}
