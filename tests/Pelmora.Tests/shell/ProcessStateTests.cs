/*
 * Guards the rule that game state belongs to a World, in two ways. By reflection, Offenders lists
 * static fields that are writable or hold a changing collection, leaving out constants,
 * thread-static fields, compiler-generated types and the named caches; the game must yield none,
 * and a planted class proves that the search finds some. By running, two games on two threads must
 * each see their own controller and language.
 */
using Pelmora.characters.templates;
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pelmora.shell;

namespace Pelmora.Tests.shell;

/// <summary>State lives in the World: a static field that can change would leak between Worlds and tests.</summary>
public class ProcessStateTests
{
    // Caches of immutable pictures, sounds and animation controllers, made once per process and shared on purpose.
    private static readonly HashSet<string> AllowedCaches =
    [
        "Pelmora.characters.templates.CharacterAnimations.Built",
        "Pelmora.content.art.enemies.DragonArt.Painted",
        "Pelmora.content.art.tiles.TileBases.Cache",
        "Pelmora.maze.generateMap.Codes",
        "Pelmora.maze.generateMap.CodeLookup",
        "Pelmora.spells.SpellTemplates._flights",
    ];

    /// <summary>Static fields of the game that can hold changing state: writable ones, and collections other than
    /// fixed tables (arrays, read-only views, immutable values and one-time lazies are tables).</summary>
    private static IEnumerable<string> Offenders(Assembly game) =>
        from type in game.GetTypes()
        where type.GetCustomAttribute<CompilerGeneratedAttribute>() == null
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && field.GetCustomAttribute<ThreadStaticAttribute>() == null
        let name = type.FullName + "." + field.Name
        where !field.IsInitOnly || IsChangingCollection(field.FieldType)
        where !AllowedCaches.Contains(name)
        select name;

    /// <summary>
    /// Judges by the declared type of the field, not by the object in it. List&lt;int&gt; gives
    /// true; int[], string, IReadOnlyList&lt;int&gt; and FrozenSet&lt;int&gt; give false, and so
    /// does a type that cannot be enumerated, such as Lazy&lt;int&gt;.
    /// </summary>
    private static bool IsChangingCollection(Type t) =>
        !t.IsArray && typeof(IEnumerable).IsAssignableFrom(t) && t != typeof(string)
        && !(t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("IReadOnly", StringComparison.Ordinal))
        && !t.Name.StartsWith("Frozen", StringComparison.Ordinal);

    [Fact]
    public void TheGame_KeepsNoChangingStateInStatics()
    {
        Assert.Empty(Offenders(typeof(GameController).Assembly));
    }

    [Fact]
    public void TheCheck_FindsAPlantedStatic()
    {
        // Caught because it is writable, although an int is no collection.
        Assert.Contains(typeof(Planted).FullName + "." + nameof(Planted.count), Offenders(typeof(Planted).Assembly));
        // Caught by the other half of the rule: the field is readonly, but a List can still
        // change. The name is spelled out because nameof cannot reach a private field of the
        // nested class.
        Assert.Contains(typeof(Planted).FullName + ".seen", Offenders(typeof(Planted).Assembly));
    }

    [Fact]
    public void TwoWorldsOnTwoThreads_EachSeeOnlyTheirOwnGameAndLanguage()
    {
        // One slot for each thread, so the two never write to the same element, and the joins
        // below come before any read.
        var seen = new (TestGame game, GameController? controller, string language)[2];
        var threads = new[] { "en", "ru" }.Select((lang, i) => new Thread(() =>
        {
            var game = TestGame.Start(options: new StartupOptions { Language = lang });
            game.RunSeconds(0.5);
            // The controller and language are read on the thread that started the game; read from
            // the test's own thread they would not show what that game sees.
            seen[i] = (game, GameController.instance, Pelmora.platform.Platform.Lang.Language);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        for (var i = 0; i < 2; i++)
        {
            using var game = seen[i].game;
            Assert.Same(game.World, seen[i].controller!.World);
        }
        Assert.Equal(["en", "ru"], seen.Select(s => s.language));
    }

    /// <summary>
    /// Bait for the check above: one writable field and one readonly collection. It lives in the
    /// test assembly, so the scan of the game does not meet it.
    /// </summary>
    private static class Planted
    {
        public static int count = 1;
        private static readonly List<int> seen = new();

        public static int Seen => seen.Count;
    }
}
