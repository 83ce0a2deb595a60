using Pelmora.Engine.Serialization;
using Pelmora.maze.state;

namespace Pelmora.Tests.maze.state;

public class SaveStateFormTests
{
    /// <summary>A stored level: a closed chest with a dragon and coins, an opened one, one enemy.</summary>
    public const string Example =
        "{\"indexMap\":0,\"indexDictionaryMap\":2,\"posPerson\":{\"x\":412.5,\"y\":-230.0}," +
        "\"chests\":[{\"idView\":1,\"things\":[2,5],\"isOpen\":false,\"posAtMap\":{\"x\":825.0,\"y\":-375.0},\"rotationMapCell\":90.0}," +
        "{\"idView\":0,\"things\":[],\"isOpen\":true,\"posAtMap\":{\"x\":75.0,\"y\":-525.0},\"rotationMapCell\":0.0}]," +
        "\"enemys\":[{\"enemyId\":4,\"localPosAtMap\":{\"x\":675.0,\"y\":-75.0}}]}";

    private static saveStateGame.point at(float x, float y) => new() { x = x, y = y };

    [Fact]
    public void TheRecord_IsWrittenWithItsMembersInOrder_AndReadBackTheSame()
    {
        var record = new saveStateGame { indexMap = 0, indexDictionaryMap = 2, posPerson = at(412.5f, -230) };
        record.chests.Add(new saveStateGame.chest { idView = 1, things = [2, 5], posAtMap = at(825, -375), rotationMapCell = 90 });
        record.chests.Add(new saveStateGame.chest { idView = 0, isOpen = true, posAtMap = at(75, -525) });
        record.enemys.Add(new saveStateGame.enemy { enemyId = 4, localPosAtMap = at(675, -75) });
        Assert.Equal(Example, Json.Serialize(record));

        // Members a reader does not know, such as a nested copy of the record, are passed over.
        var withExtras = Example.Insert(1, "\"_saveStateGame\":{\"indexMap\":9,\"chests\":[]},\"later\":[1,2],");
        Assert.Equal(Example, Json.Serialize(Json.Deserialize<saveStateGame>(withExtras)));
        Assert.Null(Json.Deserialize<saveStateGame>(Example).fault(null));
    }
}
