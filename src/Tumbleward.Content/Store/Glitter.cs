using Tumbleward.Content.Theme;

namespace Tumbleward.Content.Store;

/// <summary>Sparkle for things that should look precious.</summary>
public static class Glitter
{
    /// <summary>Stepping round by this angle, in radians, never puts two stars in line.</summary>
    private const float GoldenAngle = 2.4f;

    /// <summary>Stars that twinkle along an oval round the middle of the parent.</summary>
    public static void Twinkles(this ISceneNode parent, float width, float height, int count = 5)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + 0.6f);
            parent
                .Icon("fx/spark", 36 + i % 3 * 14)
                .Named("Twinkle")
                .At(cos * width / 2, sin * height / 2)
                .Floating()
                .Pulsing(0.45f, seconds: 1.1f + i % 4 * 0.27f);
        }
    }
}
