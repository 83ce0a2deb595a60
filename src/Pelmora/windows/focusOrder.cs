using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>How the focus moves between controls: Tab in reading order, arrows to the nearest one that way.</summary>
public static class focusOrder
{
    /// <summary>Controls this close in height read as one row.</summary>
    public const float ROW = 60f;

    public static Vector2 centre(Selectable s) =>
        s.transform is RectTransform rt ? rt.TransformPoint(rt.rect.center) : s.transform.position;

    public static bool usable(Selectable s) =>
        s.interactable && s.isActiveAndEnabled && !s.gameObject.IsDestroying;

    /// <summary>Top rows first, each row left to right.</summary>
    public sealed class Reading : IComparer<Selectable>
    {
        public static readonly Reading Instance = new();

        public int Compare(Selectable? a, Selectable? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            if (a == null) return 1;
            if (b == null) return -1;
            var pa = centre(a);
            var pb = centre(b);
            var rowA = MathF.Round(pa.Y / ROW);
            var rowB = MathF.Round(pb.Y / ROW);
            return rowA != rowB ? rowB.CompareTo(rowA) : pa.X.CompareTo(pb.X);
        }
    }

    /// <summary>The next usable control after <paramref name="from"/> in reading order (wrapping), or back before it.</summary>
    public static Selectable? next(List<Selectable> sorted, Selectable? from, int step)
    {
        if (sorted.Count == 0) return null;
        var at = from == null ? -1 : sorted.IndexOf(from);
        if (at < 0) at = step > 0 ? -1 : 0;
        for (var i = 1; i <= sorted.Count; i++)
        {
            var candidate = sorted[((at + step * i) % sorted.Count + sorted.Count) % sorted.Count];
            if (usable(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>The usable control nearest that way, what lies straight ahead counting more than what lies aside.</summary>
    public static Selectable? toward(List<Selectable> controls, Selectable from, Vector2 way)
    {
        var c = centre(from);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in controls)
        {
            if (s == from || !usable(s)) continue;
            var v = centre(s) - c;
            var along = Vector2.Dot(v, way);
            if (along <= 10f) continue;
            var aside = MathF.Abs(v.X * way.Y - v.Y * way.X);
            var score = along + 2f * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    /// <summary>The control a player would press first: the biggest one, the first in reading order of equals.</summary>
    public static Selectable? first(List<Selectable> sorted)
    {
        Selectable? best = null;
        var bestArea = -1f;
        foreach (var s in sorted)
        {
            if (!usable(s)) continue;
            var size = s.transform is RectTransform rt ? rt.sizeDelta * rt.lossyScale : Vector2.Zero;
            var area = MathF.Abs(size.X * size.Y);
            if (area > bestArea + 1f)
            {
                bestArea = area;
                best = s;
            }
        }
        return best;
    }
}
