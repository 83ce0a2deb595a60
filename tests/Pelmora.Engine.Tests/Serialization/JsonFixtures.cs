/*
 * Sample types that the JSON read and write tests pass through Json. Member names, declaration
 * order and initial values all appear in the expected texts, so changing one here changes what
 * those tests must expect.
 */
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Tests.Serialization;

/// <summary>Record shapes as the game declares them: public fields, underscores, enums, nested lists, events.</summary>
public static class JsonFixtures
{
    public class CharacterState
    {
        public int choiseIndex;
        public int[] unlockIndex = [];
    }

    /// <summary>
    /// The numbers are what gets written to JSON, so fireball appears as 3.
    /// </summary>
    public enum Spell { wall = 0, protection = 1, frozzen = 2, fireball = 3, bomb = 4 }

    public class SpellCount
    {
        public Spell spell;
        public int count;
    }

    public class Bonus
    {
        public Spell spell;
        public float sec;
    }

    public class Person
    {
        /// <summary>
        /// Not zero, so a test can tell a missing member (10) from a stored 0.
        /// </summary>
        public int countCoin = 10;
        public int chosePersonType;
        public SpellCount[] spells = [];
        public List<Bonus> _activeBonus = new();
        public event Action? onChangeCoin;
        public Action<Spell>? onAddBonus;

        public void RaiseCoin() => onChangeCoin?.Invoke();
    }

    public class LevelBase
    {
        public bool _isDungeon;
    }

    public class Level : LevelBase
    {
        public int Steps { get; set; }
        public int _repeated = 4;
        /// <summary>
        /// Private fields are normally left out; the attribute brings this one into both writing
        /// and reading.
        /// </summary>
        [JsonInclude] private string _note = "authored";
        public int Twice => _repeated * 2;
        public string? title;
        public long countStep;
        public double ratio;

        public string Note => _note;
    }
}
