/*
 * Draws images as textured quads straight through rlgl. DrawImage takes the kept part of the unit
 * square from FillShape, and Corners turns each unit point into both a texture coordinate and a
 * screen position, so a partial fill crops the picture instead of squeezing it.
 */
using System.Numerics;
using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

public sealed partial class RaylibRenderer
{
    public void DrawImage(in ImageDraw draw)
    {
        // Written as a negated comparison so that a NaN alpha is dropped too; negative sizes pass.
        if (!(draw.tint.a > 0f) || draw.rect.width == 0 || draw.rect.height == 0) return;
        var amount = draw.fillMethod == FillMethod.None ? 1f : Math.Clamp(draw.fillAmount, 0f, 1f);
        if (!(amount > 0f)) return;

        // Without a sprite raylib's white default texture leaves the plain tint. TextureOf may
        // upload on first use, so it runs before the quads begin.
        var texture = draw.sprite != null ? TextureOf(draw.sprite).Id : Rlgl.GetTextureIdDefault();
        var corners = new Corners(draw);
        var tint = ToRaylib(draw.tint);
        // Makes room before Begin for the largest case: six fan points give five quads, 20
        // vertices, within the 24 asked for.
        Rlgl.CheckRenderBatchLimit(4 * FillShape.MaxRadialPoints);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        if (draw.fillMethod == FillMethod.Radial360 && amount < 1f) RadialFan(corners, amount);
        else
        {
            // Horizontal at 0.25 gives (0, 0, 0.25, 1), the left quarter; a full radial fill lands
            // here too and gets the whole square.
            var (u0, t0, u1, t1) = FillShape.Kept(draw.fillMethod, amount);
            corners.Vertex(new Vector2(u0, t1));
            corners.Vertex(new Vector2(u0, t0));
            corners.Vertex(new Vector2(u1, t0));
            corners.Vertex(new Vector2(u1, t1));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void RadialFan(in Corners corners, float amount)
    {
        Span<Vector2> edge = stackalloc Vector2[FillShape.MaxRadialPoints];
        // An amount of 0.5 ends at 180 degrees: points at 0, 45, 135 and 180, hence three
        // triangles.
        var n = FillShape.Radial(amount, edge);
        var centre = new Vector2(0.5f, 0.5f);
        // Triangles as quads with the last corner doubled, the way raylib draws its own fans.
        for (var i = 0; i + 1 < n; i++)
        {
            corners.Vertex(centre);
            corners.Vertex(edge[i]);
            corners.Vertex(edge[i + 1]);
            corners.Vertex(edge[i + 1]);
        }
    }

    /// <summary>Maps unit-square points of the image to raylib's screen, with their texture coordinates.</summary>
    private readonly struct Corners(in ImageDraw draw)
    {
        private readonly Matrix3x2 _toScreen = draw.transform * FlipY;
        private readonly float _x = draw.rect.x, _y = draw.rect.y, _w = draw.rect.width, _h = draw.rect.height;
        /// <summary>
        /// Mirrors only the texture coordinates, so the side a fill keeps stays put on screen.
        /// </summary>
        private readonly bool _flipX = draw.flipX;

        public void Vertex(Vector2 unit)
        {
            // Texture rows run from the top, so t = 1 (the top edge) is v = 0.
            Rlgl.TexCoord2f(_flipX ? 1f - unit.X : unit.X, 1f - unit.Y);
            // The position goes last because rlgl stores the current texture coordinate with each
            // vertex.
            var p = Vector2.Transform(new Vector2(_x + unit.X * _w, _y + unit.Y * _h), _toScreen);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    /// <summary>Virtual units (y up) to raylib's (y down).</summary>
    internal static readonly Matrix3x2 FlipY = new(1, 0, 0, -1, 0, VirtualScreen.Height);
}
