/*
 * Checks which spell EnemyInteractionAIPerson picks in UseSpell and what GoAway does when there is
 * no way out. Each test first fixes the stock with Stock, which clears the other spells, so the
 * choice is limited to those named. The result of UseSpell tells whether something was cast, and
 * the counts tell what.
 */
using System.Numerics;
using Pelmora.characters.autoplay;
using Pelmora.data;
using Pelmora.spells;
using Reaction = Pelmora.characters.autoplay.EnemyInteractionAIPerson.GoAwayType;
using Dir = Pelmora.maze.MapGraph.Direction;

namespace Pelmora.Tests.characters.autoplay;

public class AutoplaySpellTests
{
    [Fact]
    public void WithOnlyTheWallAndTheProtectionInStock_TheProtectionIsCast_AndNotAgainWhileItRuns()
    {
        using var a = new AutoplayLevel();
        a.Stock((person.spell.wall, 1), (person.spell.protection, 2));

        Assert.True(a.AI.UseSpell(Dir.rignt, EnemyInteractionAIPerson.DangerPos.none));
        Assert.True(a.Person.isActiveBonus(person.spell.protection));
        Assert.Equal(1, a.Person.getCountSpell(person.spell.protection));

        // One protection and one wall are left, yet nothing is cast: the protection is still
        // running, and the wall is not taken in its place.
        Assert.False(a.AI.UseSpell(Dir.left, EnemyInteractionAIPerson.DangerPos.none));
        Assert.Equal(1, a.Person.getCountSpell(person.spell.protection));
        Assert.Equal(1, a.Person.getCountSpell(person.spell.wall));
    }

    [Fact]
    public void ASpellWithoutAButtonOnTheSkillBar_IsPassedOver()
    {
        using var a = new AutoplayLevel();
        a.Stock((person.spell.fireball, 1), (person.spell.frozzen, 1));
        a.Level.getCellsSkillUI()!.getSpellBtn(person.spell.fireball)!.gameObject.Destroy();
        // Lets the removal of the button take effect before a spell is looked for.
        a.Game.RunFrames(1);

        Assert.True(a.AI.UseSpell(Dir.rignt, EnemyInteractionAIPerson.DangerPos.none));
        Assert.Equal(1, a.Person.getCountSpell(person.spell.fireball));
        Assert.Equal(0, a.Person.getCountSpell(person.spell.frozzen));
        // The fireball is still in stock, but without its button it cannot be cast, so nothing is
        // left to use.
        Assert.False(a.AI.UseSpell(Dir.left, EnemyInteractionAIPerson.DangerPos.none));
    }

    [Fact]
    public void CastTowardsEveryDangerousSide_WithNowhereToGo_AutoplayWaitsAndLooksAgain()
    {
        using var a = new AutoplayLevel();
        // Against the left wall of the start, on the map's edge: no way on from there, and a dragon coming at it.
        a.Walker.lastPos.Add(0, (int)Dir.left);
        var dragon = a.Dragon(a.Level.getCellByIndex(9)!.transform.position);
        // A path entry packs cell and side as cell * 4 + direction, so this one leads to the left
        // side of cell 0, where the character stands.
        dragon._path.Add(0 * 4 + (int)Dir.left);
        // A single spell, so once it is cast nothing remains but to wait.
        a.Stock((person.spell.frozzen, 1));
        a.AI._lookEnemy.Add(dragon);

        a.AI.GoAway();

        Assert.Equal(0, a.Person.getCountSpell(person.spell.frozzen));
        // The sides marked as dangerous are cleared by the time GoAway returns.
        Assert.Empty(a.AI.criticalDirections);
        Assert.Equal(Reaction.wait, a.AI._goAwayreaction);
        Assert.True(a.Walker._pauseMove);
        // Runs a little past the waiting time; the pause must end by itself, without another call.
        a.Game.RunSeconds(EnemyInteractionAIPerson.WAIT_SEC + 0.2);
        Assert.False(a.Walker._pauseMove);
    }
}
