using System.Collections;
using System.Globalization;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// A picture of the virtual screen into the pictures folder, as "Pelmora" and a number ".png". The number under
/// "IndexScreenshot" grows across runs, and a file already there is never written over: the next free number is
/// taken. What is to be left out of the picture is hidden for its frame and shown again however it ends.
/// </summary>
public sealed class screenPhoto
{
    public const string NAME = picturesFolder.NAME;
    public const string INDEX_KEY = "IndexScreenshot";

    /// <summary>Frames to wait for the host's picture before giving up.</summary>
    public const int WAIT_FRAMES = 30;

    private bool _busy;

    /// <summary>Whether a picture is on its way (a second one waits for it to land).</summary>
    public static bool busy(World world) => world.Services.Find<screenPhoto>()?._busy == true;

    /// <summary>Takes the picture; <paramref name="done"/> gets the saved file, or null when none could be saved
    /// (logged). <paramref name="png"/> hears the picture's bytes before they are written.</summary>
    public static void take(World world, IReadOnlyList<GameObject> hide, Action<string?> done, Action<byte[]>? png = null)
    {
        var photo = world.Services.GetOrAdd(() => new screenPhoto());
        if (photo._busy) return;
        photo._busy = true;
        var hidden = new List<GameObject>();
        foreach (var go in hide) Hide(go, hidden);
        foreach (var extra in world.Objects.FindAll<IHiddenInPictures>()) Hide(extra.gameObject, hidden);
        world.StartRoutine(photo.Capture(world, hidden, done, png));
    }

    private static void Hide(GameObject? go, List<GameObject> hidden)
    {
        if (go == null || go.IsDestroyed || !go.activeSelf || hidden.Contains(go)) return;
        go.SetActive(false);
        hidden.Add(go);
    }

    private IEnumerator Capture(World world, List<GameObject> hidden, Action<string?> done, Action<byte[]>? hear)
    {
        byte[]? bytes = null;
        var answered = false;
        string? saved = null;
        try
        {
            Platform.Capture.Capture(p =>
            {
                bytes = p;
                answered = true;
            });
        }
        catch (Exception e)
        {
            world.Log.Error("Error:" + e.Message);
            answered = true;
        }
        for (var i = 0; i < WAIT_FRAMES && !answered; i++) yield return null;
        try
        {
            if (bytes == null) world.Log.Error("Error: no picture of the screen came from the host");
            else
            {
                hear?.Invoke(bytes);
                saved = write(world, bytes);
            }
        }
        finally
        {
            foreach (var go in hidden)
                if (!go.IsDestroyed && !go.IsDestroying) go.SetActive(true);
            _busy = false;
        }
        done(saved);
    }

    /// <summary>Writes the picture under the next free number; null (logged) when the folder or the file cannot be made.</summary>
    public static string? write(World world, byte[] png)
    {
        var folder = Platform.PicturesFolder;
        try
        {
            Directory.CreateDirectory(folder);
            var n = Math.Max(world.Store.GetInt(INDEX_KEY, 0), 0);
            for (var tries = 0; tries < 10000; tries++, n++)
            {
                var path = Path.Combine(folder, NAME + n.ToString(CultureInfo.InvariantCulture) + ".png");
                if (File.Exists(path)) continue;
                try
                {
                    // CreateNew: a file that appeared meanwhile is never written over.
                    using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write)) file.Write(png);
                }
                catch (IOException) when (File.Exists(path))
                {
                    continue;
                }
                world.Store.SetInt(INDEX_KEY, n + 1);
                world.Log.Info("photoPath2: " + path);
                world.Log.Info("Screenshot (" + path + ") saved!");
                return path;
            }
            world.Log.Error("Error: no free picture number in " + folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            world.Log.Error("Error:" + e.Message);
        }
        return null;
    }
}
