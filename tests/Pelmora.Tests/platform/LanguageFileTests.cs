/*
 * Writes a small pair of language files to a temporary folder and checks that loading them stops
 * with an error naming both the file and the term.
 */
using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.platform;

namespace Pelmora.Tests.platform;

public class LanguageFileTests
{
    [Fact]
    public void ATermWrittenAsNull_IsDamagedShippedData_NamingTheTerm()
    {
        var dir = Directory.CreateTempSubdirectory("pelmora-lang-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "lang"));
            File.WriteAllText(Path.Combine(dir, "lang", "en.json"), "{\"other/buy\": \"Buy\"}");
            // The key is present but its value is null, so this is not the missing-term case,
            // which falls back to English.
            File.WriteAllText(Path.Combine(dir, "lang", "ru.json"), "{\"other/buy\": null}");

            var e = Assert.Throws<GameDataException>(() => Localization.Load(new DataFolder(dir), "en", new Log(new MemoryLogSink())));
            Assert.Contains("ru.json", e.Message);
            Assert.Contains("\"other/buy\" has no text", e.Message);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
