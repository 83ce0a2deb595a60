/*
 * Tests the two checks a catalogue has to pass. findMissingMember works on the raw text and names
 * the first table that is absent or null, and it throws if the text isn't a JSON object at all.
 * findFault works on the finished object and returns a sentence about the first broken rule. Both
 * return null for a sound catalogue, and both report only one problem, so the order of their
 * checks is part of what is tested.
 */
using System.Text.Json.Nodes;
using Pelmora.data;
using Pelmora.Engine.Serialization;

namespace Pelmora.Tests.data;

public class settingsChecksTests
{
    private static string Text(Action<JsonObject> change)
    {
        var root = JsonNode.Parse(Json.Serialize(CatalogueFixture.Build()))!.AsObject();
        change(root);
        return root.ToJsonString();
    }

    /// <summary>
    /// In the last row _itemAtChest is removed first, yet coinController is reported: the answer
    /// follows the order of the check, not the order of the edits. A null value counts the same as
    /// a missing member.
    /// </summary>
    public static TheoryData<string, string, string?> Members => new()
    {
        { "all there", Text(_ => { }), null },
        { "one left out", Text(r => r.Remove("leftOffset")), "leftOffset" },
        { "one given as null", Text(r => r["_templates"] = null), "_templates" },
        { "the first of two", Text(r => { r.Remove("_itemAtChest"); r.Remove("coinController"); }), "coinController" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void TheFirstMissingTable_IsNamed(string what, string text, string? missing) =>
        Assert.True(missing == settingsChecks.findMissingMember(text, "s.json"), what);

    /// <summary>
    /// A valid array and a cut-off object are both refused by exception, so a null result can only
    /// mean that every member is there.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "s.json: the catalogue must be one JSON object.")]
    [InlineData("{\"colMap\": 9,", "s.json: not valid JSON")]
    public void AText_ThatIsNoCatalogue_IsRefused(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<GameDataException>(() => settingsChecks.findMissingMember(text, "s.json")).Message);

    /// <summary>
    /// The last column is the whole sentence, or null for a sound catalogue. The final three rows
    /// break two rules at once to pin the order: with colMap 8 and a null style, the empty entry is
    /// reported and the grid isn't.
    /// </summary>
    public static TheoryData<string, Action<scriptableSettings>, string?> Faults => new()
    {
        { "sound", _ => { }, null },
        { "another grid", s => s.colMap = 8, "colMap and rowMap are 8 and 6; the maps are 9 x 6." },
        { "no rows", s => s.rowMap = 0, "colMap and rowMap are 9 and 0; the maps are 9 x 6." },
        { "no columns", s => s.colMap = 0, "colMap and rowMap are 0 and 6; the maps are 9 x 6." },
        { "no maps promised", s => s.countMap = 0, "countMap is 0; at least one map must be promised." },
        { "fewer than none", s => s.countMap = -5, "countMap is -5; at least one map must be promised." },
        // Checked in order: an empty entry is found before the grid, the grid before the tables' own rules.
        { "empty entry first", s => { s.colMap = 8; s.gameBgs = [null!, s.gameBgs[1]]; }, "gameBgs has an empty entry." },
        { "grid before difficulty", s => { s.colMap = 8; s._difficulty = []; }, "colMap and rowMap are 8 and 6; the maps are 9 x 6." },
        { "difficulty before characters", s => { s._difficulty = []; s.personType = []; }, "_difficulty is empty." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheFirstBrokenRequirement_IsTheOneNamed(string what, Action<scriptableSettings> change, string? fault)
    {
        var settings = CatalogueFixture.Build();
        change(settings);
        // The comparison is exact, so rewording a message means changing the table too. The
        // failure text adds the sentence actually returned, because Assert.True alone would show
        // only the case name.
        Assert.True(fault == settingsChecks.findFault(settings), what + ": " + settingsChecks.findFault(settings));
    }
}
