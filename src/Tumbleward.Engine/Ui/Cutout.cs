namespace Tumbleward.Engine.Ui;

/// <summary>The opposite of a mask: a sheet of colour with a rounded hole, through which the pointer reaches too.</summary>
public class Cutout : Image
{
    private const int ArcSteps = 12;

    /// <summary>The rectangle to leave open, wherever it is in the tree. While it is inactive there is no hole.</summary>
    public UiRect? Hole { get; set; }

    public float Radius { get; set; } = Plate.Round;

    public override bool Covers(Vector2 point) =>
        base.Covers(point) && !(Hole is { IsRunning: true } && Hole.Contains(point));

    protected internal override void Draw(Painter painter)
    {
        var sheet = Rect.Area;
        if (Hole is not { IsRunning: true, WorldBounds: var bounds })
        {
            painter.Rounded(sheet, 0, Color);
            return;
        }

        var (min, max) = (Rect.ToLocal(bounds.Min), Rect.ToLocal(bounds.Max));
        Cover(sheet.Min, new(sheet.Max.X, min.Y));
        Cover(new(sheet.X, max.Y), sheet.Max);
        Cover(new(sheet.X, min.Y), new(min.X, max.Y));
        Cover(new(max.X, min.Y), new(sheet.Max.X, max.Y));

        float radius = MathF.Min(Radius, MathF.Min(max.X - min.X, max.Y - min.Y) / 2);
        RoundOff(painter, new(min, new(radius)));
        RoundOff(painter, new(max, new(-radius)));
        RoundOff(painter, new(min.X, max.Y, radius, -radius));
        RoundOff(painter, new(max.X, min.Y, -radius, radius));

        void Cover(Vector2 from, Vector2 to) => painter.Rounded(Maths.Rect.FromCorners(from, to), 0, Color);
    }

    private static Vector2 OnArc(int step)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.PI / 2 / ArcSteps);
        return new(1 - sin, 1 - cos);
    }

    /// <summary>Fills between a corner of the hole, where <paramref name="corner"/> starts, and the arc inside it.</summary>
    private void RoundOff(Painter painter, Rect corner)
    {
        for (int step = 0; step < ArcSteps; step++)
            painter.Wedge(null, corner, Vector2.Zero, OnArc(step), OnArc(step + 1), Color);
    }
}
