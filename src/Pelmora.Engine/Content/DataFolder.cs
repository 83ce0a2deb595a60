namespace Pelmora.Engine.Content;

/// <summary>The app's read-only data folder (the shipped assets).</summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>Joins a relative name to the folder; names that climb out of it are refused.</summary>
    public string Combine(string relative)
    {
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, relative));
        var root = Path.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new ArgumentException($"\"{relative}\" is outside the data folder.", nameof(relative));
        return full;
    }

    public bool Exists(string relative) => File.Exists(Combine(relative));

    public string ReadText(string relative) => File.ReadAllText(Combine(relative));
}
