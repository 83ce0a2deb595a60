/*
 * Feeds scriptableSettings.FromJson catalogue texts that each carry one fault, and expects a
 * GameDataException that names the file and the fault. The texts come from serialising the sound
 * fixture, editing its JSON tree and writing it out again, so the edit is the only difference from
 * a catalogue that loads. Two further tests show that the unedited text does load and that a
 * missing file is reported by name.
 */
using System.Text.Json.Nodes;
using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Serialization;
using Pelmora.shell;

namespace Pelmora.Tests.data;

public class SettingsLoaderTests
{
    private static string FixtureText(Action<JsonObject> change)
    {
        // Going through a JSON tree allows edits that the typed object can't express, such as a
        // removed table or text where a number belongs.
        var root = JsonNode.Parse(Json.Serialize(CatalogueFixture.Build()))!.AsObject();
        change(root);
        return root.ToJsonString();
    }

    /// <summary>
    /// Each call parses a new array, because a JsonNode can have only one parent and can't be put
    /// into two trees.
    /// </summary>
    private static JsonArray Rows(params int[] atMaps) =>
        JsonNode.Parse(Json.Serialize(CatalogueFixture.Rows(atMaps)))!.AsArray();

    /// <summary>
    /// Each row holds a case name, the edit and a piece of the expected message. Every edit should
    /// break one rule only: rows at 0, 5 and 16 are still sorted, so the complaint must be about
    /// the missing row at 15, while 0, 15, 5 contains 15 and fails on order.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Faults => new()
    {
        { "bad JSON", _ => { }, "not valid JSON" },
        { "table missing", r => r.Remove("_difficulty"), "\"_difficulty\" is missing" },
        { "table null", r => r["personType"] = null, "\"personType\" is missing" },
        { "wrong type", r => r["colMap"] = "nine", "colMap" },
        { "difficulty empty", r => r["_difficulty"] = new JsonArray(), "_difficulty is empty" },
        { "difficulty unsorted", r => r["_difficulty"] = Rows(0, 15, 5), "_difficulty is not sorted" },
        { "no row at 15", r => r["_difficulty"] = Rows(0, 5, 16), "no row at map 15" },
        { "dragons empty", r => r["_diffDragon"] = new JsonArray(), "_diffDragon is empty" },
        { "dragons unsorted", r => r["_diffDragon"] = JsonNode.Parse("[{\"atMap\":10,\"count\":1},{\"atMap\":0,\"count\":2}]"), "_diffDragon is not sorted" },
        { "unknown enemy", r => r["_difficulty"]![1]!["_enemy"]![0]!["settings"]!["idEnemy"] = 7, "idEnemy 7" },
        { "enemy without settings", r => r["_difficulty"]![0]!["_enemy"]![0]!["settings"] = null, "without settings" },
        { "tile without images", r => r["tileDictionary"]![1]!["images"] = new JsonArray(), "tileDictionary entry 1 (border/b) has no images" },
        { "empty entry", r => r["gameBgs"]!.AsArray().Add(null), "gameBgs has an empty entry" },
        { "only the dungeon style", r => r["gameBgs"]!.AsArray().RemoveAt(1), "gameBgs needs" },
        { "no characters", r => r["personType"] = new JsonArray(), "personType is empty" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void FromJson_BrokenCatalogue_ThrowsNamingTheFileAndTheFault(string name, Action<JsonObject> change, string fault)
    {
        // Cut-off JSON can't be produced by editing a parsed tree, so this case is picked by its
        // name and its edit is never run. Renaming the row would make it test the sound catalogue.
        string text = name == "bad JSON" ? "{\"colMap\": 9," : FixtureText(change);

        var e = Assert.Throws<GameDataException>(() => scriptableSettings.FromJson(text, "settings.json"));

        Assert.StartsWith("settings.json: ", e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void FromJson_SoundFixture_ReadsBackItsTables()
    {
        // This guards the fault table as well: if the unedited fixture didn't load, those cases
        // could fail for a reason other than their edit.
        var settings = scriptableSettings.FromJson(FixtureText(_ => { }), "settings.json");

        Assert.Equal(30, settings._difficulty[^1].atMap);
        Assert.Equal("border/b", settings.tileDictionary[1].borderTemplate);
        Assert.Equal(0.4f, settings.gameBgs[1].color.g);
        Assert.Equal("", settings.allMaps);
    }

    [Fact]
    public void FromDataFolder_MissingFile_ThrowsNamingIt()
    {
        // The new Guid in the path makes sure that the folder doesn't exist, and nothing creates
        // it.
        var folder = new DataFolder(Path.Combine(Path.GetTempPath(), "pelmora-no-data-" + Guid.NewGuid()));

        var e = Assert.Throws<GameDataException>(() => scriptableSettings.FromDataFolder(folder, new Engine.Timing.ManualClock()));

        Assert.StartsWith("settings.json: the file is missing", e.Message);
    }
}
