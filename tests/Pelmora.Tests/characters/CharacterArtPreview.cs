using Pelmora.characters.templates;
using System.Numerics;
using Pelmora.characters;
using Pelmora.content.art.characters;
using Pelmora.data;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.characters;

/// <summary>
/// Lays out every character of the shipped catalogue in every pose, a walk, a happy jump and the death, and
/// draws them into a picture when PELMORA_ART_DIR names a folder (the picture is for looking at, not compared).
/// </summary>
public sealed class CharacterArtPreview
{
    public const float Cell = 140, Row = 150, Scale = 1.5f;
    private const int Columns = 8, Rows = 9;

    public readonly MemoryLogSink Sink = new();
    public readonly HeadlessHost Host;
    public readonly SoftRenderer Renderer = new((int)(Columns * Cell * Scale), (int)(Rows * Row * Scale), Scale, smooth: true);

    public CharacterArtPreview()
    {
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink) });
        CharacterContent.Register(World);
        Renderer.Begin(Color.FromHex("#A8DC78"));
    }

    public World World => Host.World;

    public static personType[] ShippedCharacters() =>
        scriptableSettings.FromJson(File.ReadAllText(Path.Combine(TestGame.ShippedAssets, "settings.json")), "settings.json").getPersonType();

    public static Vector2 At(int col, int row) => new(col * Cell + Cell / 2, (Rows - 1 - row) * Row + 14);

    /// <summary>Each character's four ways (front, right, left, back) held still, one row each.</summary>
    public List<GameObject> DrawPoses(personType[] types)
    {
        var made = new List<GameObject>();
        for (var row = 0; row < types.Length; row++)
            for (var col = 0; col < 4; col++)
            {
                var view = types[row].getObj(World)!;
                view.GetComponent<Animator>()!.enabled = false;
                var pose = col switch { 0 => viewPerson.FRONT, 3 => viewPerson.BACK, _ => viewPerson.SIDE };
                foreach (var name in new[] { viewPerson.FRONT, viewPerson.BACK, viewPerson.SIDE })
                    view.transform.Find(name)!.gameObject.SetActive(name == pose);
                view.transform.localScale = new Vector2(col == 2 ? -1 : 1, 1);
                view.transform.position = At(col, row);
                made.Add(view);
            }
        Host.RunFrames(1); // the tailor's leftovers go at the end of a frame
        Draw(made);
        return made;
    }

    /// <summary>A row of moments from one object's animation, <paramref name="frames"/> frames apart.</summary>
    public void DrawSequence(GameObject obj, int row, int firstCol, int count, int frames)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrames(frames);
            if (obj.IsDestroyed) return;
            obj.transform.position = At(firstCol + i, row);
            Draw([obj]);
        }
    }

    public void Draw(IEnumerable<GameObject> roots) => SceneDrawer.Draw(roots, Renderer);

    /// <summary>Writes the picture when asked to; returns the path written, or null.</summary>
    public string? Save(string name)
    {
        var dir = Environment.GetEnvironmentVariable("PELMORA_ART_DIR");
        if (string.IsNullOrEmpty(dir)) return null;
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, name);
        Renderer.SaveAs(path);
        return path;
    }
}
