namespace Tumbleward.Engine.Input;

/// <summary>The keys. The window reports them between frames, and the game sees them from the next frame on.</summary>
public static class Keyboard
{
    private static State Current => Runtime.Local<State>();

    public static bool IsHeld(Key key) => Current.Held.Contains(key);

    /// <summary>True for the one frame in which the key went down.</summary>
    public static bool WentDown(Key key) => Current.WentDown.Contains(key);

    public static void Press(Key key) => Current.Reports.Enqueue((key, true));

    public static void Release(Key key) => Current.Reports.Enqueue((key, false));

    internal static void BeginFrame()
    {
        var state = Current;
        state.WentDown.Clear();
        while (state.Reports.TryDequeue(out var report))
        {
            if (!report.IsDown)
                state.Held.Remove(report.Key);
            else if (state.Held.Add(report.Key))
                state.WentDown.Add(report.Key);
        }
    }

    private sealed class State
    {
        public Queue<(Key Key, bool IsDown)> Reports { get; } = new();
        public HashSet<Key> Held { get; } = [];
        public HashSet<Key> WentDown { get; } = [];
    }
}
