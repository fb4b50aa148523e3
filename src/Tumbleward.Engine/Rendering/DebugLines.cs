namespace Tumbleward.Engine.Rendering;

/// <summary>Lines in the world for a developer's eyes. Until <see cref="Show"/> is called, none is kept or drawn.</summary>
public static class DebugLines
{
    public static bool AreShown => Views.InFront is not null;

    /// <summary>How many are waiting to be drawn.</summary>
    public static int Count => (Views.InFront?.Lines.Count ?? 0) + (Views.Behind?.Lines.Count ?? 0);

    private static State Views => Runtime.Local<State>();

    public static void Show()
    {
        Views.InFront ??= Scenes.TopLevel.AddChild("DebugLines", new View { Layer = DrawLayer.Overlay });
        Views.Behind ??= Scenes.TopLevel.AddChild("DebugLinesBehind", new View { Layer = DrawLayer.Shadows });
    }

    /// <param name="seconds">Of game time; with 0 the line lasts for this frame.</param>
    /// <param name="depthTest">Whether objects hide it.</param>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0, bool depthTest = true) =>
        (depthTest ? Views.Behind : Views.InFront)?.Lines.Add(
            new(from, to, color, Time.Now + seconds, Time.FrameCount)
        );

    private readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Expiry, long Frame);

    private sealed class State
    {
        public View? InFront { get; set; }
        public View? Behind { get; set; }
    }

    private sealed class View : Renderer
    {
        private const float Width = 0.03f;

        public List<Line> Lines { get; } = [];

        protected internal override void OnLateFrame() =>
            Lines.RemoveAll(static line => line.Frame < Time.FrameCount && line.Expiry <= Time.Now);

        protected override void OnDraw(DrawList list)
        {
            list.LeavePose();
            foreach (var line in Lines)
                list.DrawRibbon([new(line.From, Width, line.Color), new(line.To, Width, line.Color)]);
        }
    }
}
