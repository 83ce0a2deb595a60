namespace Pelmora.content.art;

public static partial class Sdf
{
    /// <summary>
    /// A signed distance in pixels (negative inside) that knows, when it can, how far it reaches: a fill then
    /// looks only at the pixels of that box instead of the whole picture.
    /// </summary>
    public sealed class Shape(Func<float, float, float> distance, Func<float, PaintBox>? within = null)
    {
        public float At(float x, float y) => distance(x, y);

        /// <summary>
        /// A box holding every point whose distance is below <paramref name="d"/> (so 0.5 for the pixels a fill
        /// covers at all). Shapes that cannot tell answer <see cref="PaintBox.Everything"/>.
        /// </summary>
        public PaintBox Within(float d) => within?.Invoke(d) ?? PaintBox.Everything;
    }
}
