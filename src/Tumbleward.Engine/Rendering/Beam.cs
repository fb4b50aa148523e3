/*
 * Draws a camera-facing glow from three ribbons laid over one another, wide and faint to narrow
 * and core-coloured, then two glow sprites at each end. The ribbons' points are in world space, so
 * they go before the ends, which set the list's pose. Nothing is kept between frames but the
 * settings and the seed.
 */
namespace Tumbleward.Engine.Rendering;

/// <summary>A glowing line between two points of the world: a laser or, when jagged, lightning.</summary>
public sealed class Beam : Renderer
{
    private const int MostPoints = 32;
    private const float KinkSpacing = 0.4f;
    private const float FlickersPerSecond = 20;

    private static readonly Sprite Glow = "fx/glow";

    private readonly int seed = Scatter.NewSeed();

    public Beam() => Layer = DrawLayer.Effects;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.15f;

    /// <summary>How far the kinks stray to each side, in world units; 0 is straight.</summary>
    public float Jaggedness { get; set; }

    public Color CoreColor { get; set; } = Color.White;

    protected override void OnDraw(DrawList list)
    {
        list.LeavePose();
        DrawStrand(list, 2.2f * Width, Color.WithAlpha(0.3f * Color.A));
        DrawStrand(list, Width, Color);
        DrawStrand(list, 0.4f * Width, CoreColor.WithAlpha(CoreColor.A * Color.A));
        DrawEnd(list, From);
        DrawEnd(list, To);
    }

    private void DrawEnd(DrawList list, Vector3 point)
    {
        list.Pose = Matrix4x4.CreateFromQuaternion(list.ViewRotation) with { Translation = point };
        // An empty rectangle grown on each side gives a square centred on the point, 6 widths
        // across.
        list.DrawSprite(Glow, default(Rect).Grown(3 * Width), Color);
        list.DrawSprite(Glow, default(Rect).Grown(1.5f * Width), CoreColor.WithAlpha(CoreColor.A * Color.A));
    }

    private void DrawStrand(DrawList list, float width, Color color)
    {
        // A beam 3 units long gets 7 + 2 = 9 points; the upper limit bounds the stack allocation
        // below.
        int count = Math.Clamp((int)(Vector3.Distance(From, To) / KinkSpacing) + 2, 4, MostPoints);
        // Square to both the beam and the view direction, so kinks show across the screen.
        var side = Vector3.Cross(To - From, list.ViewRotation.Rotate(Vectors.Forward)).Normalized() * Jaggedness;
        // Seed and time step match for all three strands, so their kinks coincide.
        var scatter = new Scatter(seed, (int)(Time.Now * FlickersPerSecond));
        Span<RibbonPoint> points = stackalloc RibbonPoint[count];
        for (int i = 0; i < count; i++)
        {
            bool isEnd = i == 0 || i == count - 1;
            float stray = isEnd ? 0 : (i % 2 == 0 ? 1 : -1) * scatter.Next();
            points[i] = new(Vector3.Lerp(From, To, i / (count - 1f)) + side * stray, isEnd ? width / 2 : width, color);
        }
        list.DrawRibbon(points);
    }
}
