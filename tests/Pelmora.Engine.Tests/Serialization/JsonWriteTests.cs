/*
 * Pins the exact text Json.Serialize produces: compact, with members under their declared names
 * and in declaration order. Stored data depends on this form, so the tests compare whole strings,
 * and the float test also reads its text back.
 */
using Pelmora.Engine.Serialization;
using static Pelmora.Engine.Tests.Serialization.JsonFixtures;

namespace Pelmora.Engine.Tests.Serialization;

public class JsonWriteTests
{
    [Theory]
    [InlineData(2, new[] { 0, 1, 2 }, "{\"choiseIndex\":2,\"unlockIndex\":[0,1,2]}")]
    [InlineData(3, new[] { 0, 3 }, "{\"choiseIndex\":3,\"unlockIndex\":[0,3]}")]
    [InlineData(0, new int[0], "{\"choiseIndex\":0,\"unlockIndex\":[]}")]
    public void Serialize_CharacterState_IsCompactWithDeclaredNames(int chosen, int[] unlocked, string expected)
    {
        var state = new CharacterState { choiseIndex = chosen, unlockIndex = unlocked };

        Assert.Equal(expected, Json.Serialize(state));
    }

    [Fact]
    public void Serialize_Person_WritesEnumsAsNumbersFloatsWithPointAndNoEvents()
    {
        // Each spell takes its count by position from 1, 0, 3, 2, 0, so wall gets 1 and bomb gets
        // 0. Entries with count 0 are still written.
        var person = new Person
        {
            countCoin = 35,
            chosePersonType = 2,
            spells = Enum.GetValues<Spell>().Select((s, i) => new SpellCount { spell = s, count = new[] { 1, 0, 3, 2, 0 }[i] }).ToArray(),
            _activeBonus = { new Bonus { spell = Spell.protection, sec = 0f } },
            onAddBonus = _ => { },
        };
        // Both delegates are set, so their absence from the text cannot be put down to their being
        // null.
        person.onChangeCoin += () => { };

        Assert.Equal(
            "{\"countCoin\":35,\"chosePersonType\":2,\"spells\":[{\"spell\":0,\"count\":1},{\"spell\":1,\"count\":0}," +
            "{\"spell\":2,\"count\":3},{\"spell\":3,\"count\":2},{\"spell\":4,\"count\":0}],\"_activeBonus\":[{\"spell\":1,\"sec\":0.0}]}",
            Json.Serialize(person));
    }

    [Fact]
    public void Serialize_Level_KeepsUnderscoresAndDeclarationOrderBaseFirst()
    {
        // countStep is beyond the int range and must come out in full. Steps is a property yet
        // keeps its place among the fields, and the untouched ratio is written as 0.0.
        var level = new Level { _isDungeon = true, Steps = 7, title = null, countStep = 5_000_000_000 };

        // Get-only properties stay out; the marked private field goes in; null stays null.
        Assert.Equal(
            "{\"_isDungeon\":true,\"Steps\":7,\"_repeated\":4,\"_note\":\"authored\",\"title\":null,\"countStep\":5000000000,\"ratio\":0.0}",
            Json.Serialize(level));
    }

    /// <summary>
    /// Whole numbers keep a decimal point (20 becomes 20.0), and very large or small values use an
    /// exponent. The last row is 1E-07, not a long run of zeros.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1.5")]
    [InlineData(20f, "20.0")]
    [InlineData(-0.1f, "-0.1")]
    [InlineData(3.4028235E+38f, "3.4028235E+38")]
    [InlineData(1E-07f, "1E-07")]
    public void Serialize_Float_ShortestTextThatReadsBack(float sec, string text)
    {
        var written = Json.Serialize(new Bonus { sec = sec });

        Assert.Equal("{\"spell\":0,\"sec\":" + text + "}", written);
        // Exact equality, without a tolerance: the short text must lead back to the very same
        // float.
        Assert.Equal(sec, Json.Deserialize<Bonus>(written).sec);
    }
}
