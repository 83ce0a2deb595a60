/*
 * Reads the store link from the shipped settings, then from settings written to a temporary folder
 * that lack a usable one. A bad file must give an empty link and an error in the log, not an
 * exception.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.platform;

namespace Pelmora.Tests.platform;

public class StoreLinkTests
{
    private readonly MemoryLogSink _sink = new();

    [Fact]
    public void TheShippedData_NamesAnHttpsStorePage()
    {
        var link = storeLink.read(new DataFolder(TestGame.ShippedAssets), new Log(_sink));
        Assert.StartsWith("https://", link);
        Assert.Empty(_sink.Entries);
    }

    /// <summary>
    /// In order: the key is absent, its value is a number, its value is only spaces, and the file
    /// does not parse.
    /// </summary>
    [Theory]
    [InlineData("{\"colMap\": 9}")]
    [InlineData("{\"storeLink\": 7}")]
    [InlineData("{\"storeLink\": \"  \"}")]
    [InlineData("not json")]
    public void DataWithoutALink_IsLogged_AndTheGameGoesOnWithout(string settings)
    {
        var folder = Directory.CreateTempSubdirectory("pelmora-link-").FullName;
        File.WriteAllText(Path.Combine(folder, storeLink.FILE), settings);
        Assert.Equal("", storeLink.read(new DataFolder(folder), new Log(_sink)));
        // Either the words or the key will do, as the cases may be worded differently.
        Assert.Contains(_sink.Entries, e => e.Level == LogLevel.Error
            && (e.Text.Contains("store link", StringComparison.Ordinal) || e.Text.Contains(storeLink.KEY, StringComparison.Ordinal)));
        Directory.Delete(folder, true);
    }
}
