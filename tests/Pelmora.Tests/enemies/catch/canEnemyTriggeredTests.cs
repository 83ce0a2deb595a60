/*
 * Checks when a dragon's contact counts as a catch: not while the character is protected or the
 * dragon frozen, and only for the character's own body. The first test moves real bodies with
 * Touch and Away, the second calls the trigger handler directly. Both read the outcome from
 * Caught, which the catch event fills.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Types = Pelmora.enemies.catchEnemyPerson.Types;

namespace Pelmora.Tests.enemies.@catch;

public class canEnemyTriggeredTests
{
    [Theory]
    [InlineData("protection")]
    [InlineData("frozen")]
    public void NoCatchWhileBlocked_ThenTheNextEntryCatchesAtOnce(string block)
    {
        using var f = new CatchLevel();
        var blue = f.Dragon(CatchLevel.BLUE);
        var saves = f.Game.Saves;
        var ice = blue.GetComponent<iceBlastAction>()!;
        if (block == "protection") saves.person.addActiveBonus(person.spell.protection, 5);
        else ice.Invoke();
        var start = f.Body.transform.position;
        // Moved away from the start, so that a catch, which sends the character back there, would
        // show in its position.
        f.Body.transform.position = f.Level.getCellByIndex(4)!.getRespDot().position;

        f.Touch(blue);
        Assert.Empty(f.Caught);
        Assert.True(Vector2.Distance(start, f.Body.transform.position) > 400); // not sent back
        Assert.False(f.CatchOf(blue).canEnemyTriggered(f.Body));

        if (block == "protection") saves.person.decSecActiveBonus(person.spell.protection, 5);
        else ice.unFreez();
        f.Game.Game.RunFrames(3);
        Assert.Empty(f.Caught); // still inside: a catch needs an entry

        f.Away(blue);
        f.Touch(blue);
        Assert.Equal([Types.goToStat], f.Caught);
    }

    [Fact]
    public void OnlyTheCharacterIsCaught()
    {
        using var f = new CatchLevel();
        var catcher = f.CatchOf(f.Dragon(CatchLevel.BLUE));
        var other = f.World().CreateObject("chest", f.Level.itemContent).AddComponent<CircleCollider2D>();

        catcher.OnTriggerEnter2D(other);
        Assert.Empty(f.Caught);

        // The same handler with the character's collider does catch, so the empty list above was
        // due to the collider passed in.
        catcher.OnTriggerEnter2D(f.Body.GetComponent<CircleCollider2D>()!);
        Assert.Equal([Types.goToStat], f.Caught);
    }
}
