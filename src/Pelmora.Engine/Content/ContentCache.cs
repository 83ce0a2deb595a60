using Pelmora.Engine.Audio;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Content;

/// <summary>
/// Keeps the painted pictures and synthesised sounds on disk for the next run of the same build, so a start shows
/// its menu without making them again. A missing, damaged or older file only means making them as if there were
/// none; a picture or sound that fails its check is made after all.
/// </summary>
public sealed class ContentCache
{
    private const string Prefix = "content-";
    // What builds before the sounds were kept named their files; such a file is cleared away like an older build's.
    private const string OldPrefix = "pictures-";
    private const string Extension = ".bin";
    private const string TempExtension = ".tmp";

    // Another run may be writing its temp file right now; only one this old is surely left by a cut-off run.
    private static readonly TimeSpan StaleTemp = TimeSpan.FromHours(1);

    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _heldClips = new(StringComparer.Ordinal);

    private ContentCache(string folder, string key)
    {
        Folder = folder;
        Key = key;
    }

    public string Folder { get; }

    /// <summary>Names the build the pictures were painted by (hexadecimal digits).</summary>
    public string Key { get; }

    public string FilePath => Path.Combine(Folder, Prefix + Key + Extension);

    /// <summary>How the last open or save went, in a few words for the log.</summary>
    public string Outcome { get; private set; } = "not opened";

    /// <summary>Reads the file made for this build, if there is one, and offers what it holds to the shared content.
    /// Never throws for a file that is missing, unreadable or damaged.</summary>
    public static ContentCache Open(string folder, string key)
    {
        if (key.Length == 0 || !key.All(Uri.IsHexDigit)) throw new ArgumentException("the key is hexadecimal digits", nameof(key));
        var cache = new ContentCache(folder, key);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(cache.FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            cache.Outcome = "none kept yet";
            return cache;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            cache.Outcome = $"could not be read: {e.Message}";
            return cache;
        }
        var (entries, clips, problem) = ContentFile.Read(file, key);
        foreach (var entry in entries)
        {
            cache._held.Add(entry.name);
            SharedContent.Offer(entry.name, () => ContentFile.Picture(file, entry));
        }
        foreach (var clip in clips)
        {
            cache._heldClips.Add(clip.name);
            SharedContent.OfferClip(clip.name, () => ContentFile.Clip(file, clip));
        }
        var kept = $"{entries.Count} pictures and {clips.Count} sounds kept";
        cache.Outcome = problem == null ? kept : $"{kept}, then {problem}";
        return cache;
    }

    /// <summary>True when some of these pictures or sounds are not in the file yet.</summary>
    public bool Lacks(IEnumerable<Sprite> made, IEnumerable<AudioClip> madeClips) =>
        made.Any(s => !_held.Contains(s.name)) || madeClips.Any(c => !_heldClips.Contains(c.name));

    /// <summary>Writes these pictures and sounds as the file of this build, whole or not at all, and removes the files
    /// of other builds. False (with the reason in <see cref="Outcome"/>) when the disk refused.</summary>
    public bool Save(IEnumerable<Sprite> sprites, IEnumerable<AudioClip> clips)
    {
        var list = sprites.OrderBy(s => s.name, StringComparer.Ordinal).ToList();
        var sounds = clips.OrderBy(c => c.name, StringComparer.Ordinal).ToList();
        var temp = Path.Combine(Folder, $"{Prefix}{Key}.{Environment.ProcessId}.{Guid.NewGuid():N}{TempExtension}");
        try
        {
            Directory.CreateDirectory(Folder);
            // New and exclusive: a name already there (a planted link among them) is never written through.
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                ContentFile.Write(stream, Key, list, sounds);
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            Outcome = $"could not be written: {e.Message}";
            return false;
        }
        _held.UnionWith(list.Select(s => s.name));
        _heldClips.UnionWith(sounds.Select(c => c.name));
        RemoveOthers();
        Outcome = $"{list.Count} pictures and {sounds.Count} sounds written";
        return true;
    }

    private void RemoveOthers()
    {
        try
        {
            // The file just written tells the disk's time, so no clock is needed.
            var now = File.GetLastWriteTimeUtc(FilePath);
            foreach (var path in Directory.EnumerateFiles(Folder, Prefix + "*").Concat(Directory.EnumerateFiles(Folder, OldPrefix + "*")))
            {
                var name = Path.GetFileName(path);
                var otherBuild = name.EndsWith(Extension, StringComparison.Ordinal) && path != FilePath ||
                                 name.StartsWith(OldPrefix, StringComparison.Ordinal);
                var staleTemp = name.EndsWith(TempExtension, StringComparison.Ordinal) &&
                                now - File.GetLastWriteTimeUtc(path) > StaleTemp;
                if (otherBuild || staleTemp) TryDelete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
