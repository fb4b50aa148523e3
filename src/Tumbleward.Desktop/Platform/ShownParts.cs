using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Joins the parts of the back buffer to be shown into fewer and larger ones. Each part shown costs the window system
/// a round trip and the renderer a flush, where the pixels between two parts nearby cost only a copy; the back buffer
/// holds the whole picture, so what lies between them is shown as it already is.
/// </summary>
internal static class ShownParts
{
    /// <summary>
    /// How many pixels more than the two parts hold it is worth sending to send one part in place of two, as measured
    /// on an idle menu in software under X11.
    /// </summary>
    public const int PixelsWorthAPart = 256 * 256;

    /// <summary>
    /// Joins, one pair at a time, the two parts whose joint rectangle adds the fewest pixels, for as long as that is
    /// fewer than <paramref name="pixelsWorthAPart"/>, and answers how many parts are left at the start of the span.
    /// </summary>
    public static int Join(Span<Xna.Rectangle> parts, int pixelsWorthAPart = PixelsWorthAPart)
    {
        int count = parts.Length;
        while (count > 1)
        {
            var (first, second, added) = (0, 0, long.MaxValue);
            for (int i = 0; i < count; i++)
            {
                for (int j = i + 1; j < count; j++)
                {
                    long pixels = AreaOf(Xna.Rectangle.Union(parts[i], parts[j])) - AreaOf(parts[i]) - AreaOf(parts[j]);
                    if (pixels < added)
                        (first, second, added) = (i, j, pixels);
                }
            }
            if (added >= pixelsWorthAPart)
                break;

            parts[first] = Xna.Rectangle.Union(parts[first], parts[second]);
            parts[second] = parts[--count];
        }
        return count;
    }

    private static long AreaOf(Xna.Rectangle part) => (long)part.Width * part.Height;
}
