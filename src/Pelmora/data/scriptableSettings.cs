using Pelmora.chests;
using Pelmora.enemies;
using Pelmora.Engine.Timing;
using Pelmora.maze;
using Pelmora.spells;

namespace Pelmora.data;

/// <summary>
/// The authored catalogue (assets/settings.json): characters, map styles, tiles, enemies and difficulty,
/// spells, chests, dragon looks and achievement texts. Read-mostly: only the maps text and the characters'
/// lock and choice flags change while the game runs.
/// </summary>
public sealed partial class scriptableSettings
{
    /// <summary>Columns and rows of the map grid.</summary>
    public const int COL_MAP = 9;
    public const int ROW_MAP = 6;

    /// <summary>Preference key of the characters' lock and choice flags.</summary>
    public const string slots = "Settings_SLOT";

    public personType[] personType = [];
    public coinController coinController = new();
    public int colMap;
    public int rowMap;
    public int countMap;
    public int topOffSet;
    public int leftOffset;
    public tileGroup[] tileDictionary = [];
    public mapBgColor[] gameBgs = [];
    public placesKey placesKey = new();
    public spellInfo[] spellInfo = [];
    public costSpell costSpell = new();
    public enemyDictionary[] _enemyDictionary = [];
    public difficulty[] _difficulty = [];
    public difficultyDragon[] _diffDragon = [];
    public chestDictionary chestDictionary = new();
    public templates _templates = new();
    public dragonColor[] dragonsColor = [];
    public headerAchives[] _headerAchives = [];
    public headerAchives[] _mainTextAchives = [];
    public ItemsInChest _itemAtChest = new();

    /// <summary>The whole maps text; set at start-up, never read from the catalogue file.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string allMaps = "";

    private IClock? _clock;
    private ITermSource? _terms;

    /// <summary>The clock whose millisecond seeds the tile choices.</summary>
    public void setClock(IClock clock) => _clock = clock;

    /// <summary>The localisation the achievement texts go through.</summary>
    public void setTerms(ITermSource terms) => _terms = terms;
}
