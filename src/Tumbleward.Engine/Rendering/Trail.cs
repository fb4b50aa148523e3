namespace Tumbleward.Engine.Rendering;

/// <summary>A band that narrows and fades along where its object has been. It starts afresh each time it is enabled.</summary>
public sealed class Trail : Renderer
{
    private const int Capacity = 16;

    private readonly (Vector3 Position, float Time)[] marks = new (Vector3, float)[Capacity];
    private int marked;

    /// <summary>Behind what it follows.</summary>
    public Trail() => Order = -1;

    /// <summary>At the head.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>How long a point of it lasts.</summary>
    public float Seconds { get; set; } = 0.2f;

    public bool Unscaled { get; init; }

    private float Now => Unscaled ? Time.RealNow : Time.Now;

    /// <summary>Forgets the way so far, as after a jump to somewhere else.</summary>
    public void Clear() => marked = 0;

    protected override void OnEnabled() => Clear();

    protected internal override void OnLateFrame()
    {
        if (marked == 0 || Now - marks[(marked - 1) % Capacity].Time >= Seconds / (Capacity - 2))
            marks[marked++ % Capacity] = (Position, Now);
    }

    protected override void OnDraw(DrawList list)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[Capacity + 1];
        points[0] = new RibbonPoint(list.LeavePose(), Width, Color);
        int count = 1;
        for (int i = marked - 1; i >= Math.Max(0, marked - Capacity); i--)
        {
            var (position, time) = marks[i % Capacity];

            // A body is shown up to a step late, so a younger mark may lie ahead of it.
            if (Now - time <= Time.FixedStep)
                continue;

            float strength = Calc.InverseLerp(Seconds, 0, Now - time);
            points[count++] = new RibbonPoint(position, Width * strength, Color.WithAlpha(Color.A * strength));
            if (strength == 0)
                break;
        }
        list.DrawRibbon(points[..count]);
    }
}
