using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

/// <summary>The colours of one chest look: body gradient, lid, metal trim and the light inside.</summary>
public sealed record ChestLook(string name, Color top, Color bottom, Color lidTop, Color trim, Color trimDark, Color inside)
{
    public static ChestLook Of(string name, string top, string bottom, string lidTop, string trim, string trimDark, string inside) =>
        new(name, Color.FromHex(top), Color.FromHex(bottom), Color.FromHex(lidTop), Color.FromHex(trim),
            Color.FromHex(trimDark), Color.FromHex(inside));
}
