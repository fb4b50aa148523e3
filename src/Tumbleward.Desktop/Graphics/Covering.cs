using Tumbleward.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// The covers of a frame as the window's whole pixels that they fill. When a part of the window is drawn again alone,
/// a shape whose share of that part lies under a cover drawn after it need not be drawn there.
/// </summary>
public sealed class Covering
{
    private readonly List<Shelter> all = [];
    private readonly List<Shelter> near = [];

    /// <summary>The last of the shapes that cover the whole area, or -1; all that comes before it is hidden there.</summary>
    public int Hiding { get; private set; } = -1;

    public void Take(ReadOnlySpan<DrawList.Cover> covers, Letterbox letterbox)
    {
        all.Clear();
        foreach (var cover in covers)
        {
            // A pixel is filled only where its middle falls, so only pixels wholly inside count as hidden.
            var topLeft = letterbox.ToWindow(new Vector2(cover.Area.X, cover.Area.Max.Y));
            var bottomRight = letterbox.ToWindow(new Vector2(cover.Area.Max.X, cover.Area.Y));
            var (left, top) = (Calc.CeilToInt(topLeft.X), Calc.CeilToInt(topLeft.Y));
            var (right, bottom) = (Calc.FloorToInt(bottomRight.X), Calc.FloorToInt(bottomRight.Y));
            if (right > left && bottom > top)
                all.Add(new Shelter(new Xna.Rectangle(left, top, right - left, bottom - top), cover.Shape));
        }
    }

    /// <summary>Narrows what <see cref="Hides"/> looks at to the covers that reach into one area.</summary>
    public void Within(Xna.Rectangle area)
    {
        near.Clear();
        Hiding = -1;
        foreach (var shelter in all)
        {
            if (shelter.Area.Contains(area))
                Hiding = Math.Max(Hiding, shelter.Shape);
            else if (shelter.Area.Intersects(area))
                near.Add(shelter with { Area = Xna.Rectangle.Intersect(shelter.Area, area) });
        }
    }

    /// <summary>The largest part of the area that a cover lying across it hides, if it is no smaller than given.</summary>
    public Xna.Rectangle? LargestInside(float leastArea)
    {
        Xna.Rectangle? largest = null;
        float most = leastArea;
        foreach (var shelter in near)
        {
            float size = (float)shelter.Area.Width * shelter.Area.Height;
            if (size >= most)
                (largest, most) = (shelter.Area, size);
        }
        return largest;
    }

    /// <summary>Whether what a shape draws in a part of the area is all hidden by a later cover.</summary>
    public bool Hides(int shape, Xna.Rectangle part)
    {
        if (shape < Hiding)
            return true;
        foreach (var shelter in near)
        {
            if (shelter.Shape > shape && shelter.Area.Contains(part))
                return true;
        }
        return false;
    }

    /// <summary>Whether a later cover lies over any of a part of the area, so that a shape may show only some of it there.</summary>
    public bool MayHide(int shape, Xna.Rectangle part)
    {
        if (shape < Hiding)
            return true;
        foreach (var shelter in near)
        {
            if (shelter.Shape > shape && shelter.Area.Intersects(part))
                return true;
        }
        return false;
    }

    /// <summary>The window's pixels that a shape hides.</summary>
    private readonly record struct Shelter(Xna.Rectangle Area, int Shape);
}
