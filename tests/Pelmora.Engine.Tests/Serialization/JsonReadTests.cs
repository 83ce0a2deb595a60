/*
 * Checks that Json reads back what it wrote, fills gaps in a tolerant way and refuses malformed or
 * ill-fitting text. Deserialize reports bad text by throwing JsonFormatException, while
 * TryDeserialize returns false with the same message. The sample types come from JsonFixtures.
 */
using Pelmora.Engine.Serialization;
using static Pelmora.Engine.Tests.Serialization.JsonFixtures;

namespace Pelmora.Engine.Tests.Serialization;

public class JsonReadTests
{
    [Fact]
    public void RoundTrip_Level_KeepsEveryMember()
    {
        // The values are picked to expose losses: _repeated is 0 where its initial value is 4, the
        // title needs escaping, and 0.1 + 0.2 is 0.30000000000000004, which survives only if all
        // its digits are written.
        var level = new Level { _isDungeon = true, Steps = -3, _repeated = 0, title = "Лес \"north\" <1>", countStep = long.MinValue, ratio = 0.1 + 0.2 };

        var back = Json.Deserialize<Level>(Json.Serialize(level));

        Assert.Equal(Json.Serialize(level), Json.Serialize(back));
        Assert.Equal((true, -3, 0, "Лес \"north\" <1>", long.MinValue, 0.1 + 0.2),
            (back._isDungeon, back.Steps, back._repeated, back.title, back.countStep, back.ratio));
    }

    [Fact]
    public void RoundTrip_Person_KeepsNestedListsAndEnums()
    {
        var person = new Person
        {
            spells = [new SpellCount { spell = Spell.bomb, count = 9 }],
            _activeBonus = { new Bonus { spell = Spell.frozzen, sec = 0.15f }, new Bonus { spell = Spell.wall, sec = float.NaN } },
        };

        var back = Json.Deserialize<Person>(Json.Serialize(person));

        Assert.Equal((Spell.bomb, 9), (back.spells.Single().spell, back.spells.Single().count));
        // Tuples compare floats with Equals, under which NaN equals NaN; the == operator would
        // make this fail.
        Assert.Equal([(Spell.frozzen, 0.15f), (Spell.wall, float.NaN)], back._activeBonus.Select(b => (b.spell, b.sec)));
    }

    [Theory]
    [InlineData("{}", 0, 10)]                                      // missing: the record's own initial values
    [InlineData("{\"chosePersonType\":2,\"extra\":{\"a\":[1]}}", 2, 10)] // unknown members ignored
    [InlineData("{\"CountCoin\":99,\"countcoin\":98}", 0, 10)]    // names are case-sensitive
    [InlineData("{\"countCoin\":0,\"onChangeCoin\":5,\"onAddBonus\":[]}", 0, 0)] // event names are not members
    public void Deserialize_Person_MissingDefaultedUnknownIgnored(string text, int chosen, int coins)
    {
        var person = Json.Deserialize<Person>(text);

        Assert.Equal((chosen, coins), (person.chosePersonType, person.countCoin));
        // A list missing from the text stays the empty one the record started with, not null.
        Assert.Empty(person.spells);
        Assert.Empty(person._activeBonus);
    }

    [Fact]
    public void Deserialize_PrivateMarkedField_IsRead()
    {
        Assert.Equal("stored", Json.Deserialize<Level>("{\"_note\":\"stored\"}").Note);
        // Twice is a get-only property, so its value in the text is ignored and _note keeps its
        // initial value.
        Assert.Equal("authored", Json.Deserialize<Level>("{\"Twice\":1}").Note);
    }

    /// <summary>
    /// The int limits are tested from both ends: 3000000000 is above 2147483647, and -2147483649 is
    /// one below the smallest int, here as an array element. Fractions are refused rather than
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"choiseIndex\":2,\"unlockIndex\":[0,1,")]               // cut short
    [InlineData("[0,1]")]                                                   // not an object
    [InlineData("null")]
    [InlineData("{\"choiseIndex\":\"2\"}")]                                 // text for a number
    [InlineData("{\"choiseIndex\":2.5}")]
    [InlineData("{\"choiseIndex\":3000000000}")]                            // does not fit an int
    [InlineData("{\"unlockIndex\":[1,-2147483649]}")]
    [InlineData("{\"choiseIndex\":1} {}")]                                  // trailing text
    [InlineData("{'choiseIndex':1}")]
    public void Deserialize_BadText_FailsWithMessage(string text)
    {
        var thrown = Assert.Throws<JsonFormatException>(() => Json.Deserialize<CharacterState>(text));
        // The message names the type being read, which tells the caller which record was bad.
        Assert.Contains(nameof(CharacterState), thrown.Message);

        Assert.False(Json.TryDeserialize<CharacterState>(text, out var value, out var error));
        Assert.Null(value);
        Assert.Equal(thrown.Message, error);
    }

    /// <summary>
    /// 1e39 is a valid JSON number but larger than the greatest float, about 3.4e38. It must fail
    /// instead of turning into infinity.
    /// </summary>
    [Theory]
    [InlineData("{\"sec\":1e39}")]
    [InlineData("{\"sec\":\"fast\"}")]
    public void Deserialize_FloatOutOfRangeOrText_Fails(string text) =>
        Assert.False(Json.TryDeserialize<Bonus>(text, out _, out _));

    [Fact]
    public void TryDeserialize_GoodText_GivesValueAndNoError()
    {
        Assert.True(Json.TryDeserialize<CharacterState>("{\"unlockIndex\":[4]}", out var state, out var error));
        Assert.Equal([4], state.unlockIndex);
        // On success the error is an empty string, not null.
        Assert.Equal("", error);
    }
}
