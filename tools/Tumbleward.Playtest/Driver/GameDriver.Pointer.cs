using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Panels;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Playtest.Driver;

// The player's hand: everything here goes through the pointer, the keys and the real hit test.
public sealed partial class GameDriver
{
    /// <summary>How long a click waits for its control to appear, come to rest and be uncovered.</summary>
    private const float PatienceSeconds = 5;

    private const int MostWheelTurns = 400;

    /// <summary>Puts up an overlay without the taps that lead to it, and lets it open.</summary>
    public T ShowOverlay<T>()
        where T : BasePanel
    {
        var overlay =
            UiManager.Instance.ShowOverlay<T>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
        Run((overlay as PanelWithAnimation)?.AnimationDuration ?? 0);
        Step();
        return overlay;
    }

    /// <summary>Clicks the control that has this object name, end of a path ("Offer/Buy") or caption; the last drawn wins.</summary>
    /// <exception cref="InvalidOperationException">No player could click it; the message says why.</exception>
    public void Click(string name) => Tap(Reach(() => ScreenReader.ControlsCalled(name), $"\"{name}\""));

    /// <summary>Clicks a control, or the one that is on, in or around the given object or component.</summary>
    /// <exception cref="InvalidOperationException">No player could click it; the message says why.</exception>
    public void Click(ISceneNode target) => Tap(Reach(() => ScreenReader.ControlsAt(target), target.SceneObject.Path));

    /// <summary>Rests the pointer on the control that <see cref="Click(string)"/> would press, and presses nothing.</summary>
    public void Hover(string name)
    {
        Pointer.Move(Reach(() => ScreenReader.ControlsCalled(name), $"\"{name}\""));
        Step();
    }

    /// <summary>Clicks as <see cref="Click(ISceneNode)"/> does, but gives up quietly.</summary>
    public bool TryClick(ISceneNode target, float atMostSeconds = PatienceSeconds)
    {
        if (TryReach(() => ScreenReader.ControlsAt(target), atMostSeconds) is not { } spot)
            return false;
        Tap(spot);
        return true;
    }

    /// <summary>Two quick taps on the same spot, whatever the first one does.</summary>
    public void DoubleClick(ISceneNode target)
    {
        var spot = Reach(() => ScreenReader.ControlsAt(target), target.SceneObject.Path);
        Tap(spot);
        Tap(spot);
    }

    /// <summary>Drags a slider's knob to a share of its length.</summary>
    public void Slide(Slider slider, float share)
    {
        var start = Reach(() => [slider], slider.SceneObject.Path);
        var track = (slider.Handle?.SceneObject.Parent?.Rect ?? slider.Rect).WorldBounds;
        Drag(start, start with { X = track.X + share * track.Width });
    }

    public void Tap(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Step();
        Pointer.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Pointer.Move(from);
        Pointer.Press();
        int frames = Math.Max(1, Calc.CeilToInt(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Pointer.Release();
        Step();
    }

    /// <summary>Turns the wheel over a point; positive is toward the top of a list.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Scroll(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Keyboard.Press(key);
        Step();
        Keyboard.Release(key);
        Step();
    }

    /// <summary>The controls that a player could press now, without scrolling.</summary>
    public IReadOnlyList<Pressable> Pressables() => [.. ScreenReader.Pressables(ScreenReader.Controls())];

    public bool CanClick(string name) => ScreenReader.Pressables(ScreenReader.ControlsCalled(name)).Any();

    public bool CanClick(ISceneNode target) => ScreenReader.Pressables(ScreenReader.ControlsAt(target)).Any();

    /// <summary>The texts on screen, without their tags. Those behind a dimmer count too, unless a part is named.</summary>
    public IReadOnlyList<string> VisibleTexts(ISceneNode? within = null) =>
        [.. ScreenReader.Labels(within).Select(label => label.PlainText)];

    /// <summary>Whether some text on screen contains these words.</summary>
    public bool Shows(string words) => VisibleTexts().Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>The texts on screen that are too long for their place even at the smallest size.</summary>
    public IReadOnlyList<string> OverflowingTexts() =>
        [
            .. ScreenReader
                .Labels(null)
                .Where(label => label.Overflows)
                .Select(label => $"{label.SceneObject.Path}: {label.PlainText}"),
        ];

    private Vector2 Reach(Func<IReadOnlyList<Component>> candidates, string wanted) =>
        TryReach(candidates, PatienceSeconds)
        ?? throw new InvalidOperationException($"Cannot click {wanted}: {ScreenReader.Obstacle(candidates())}.");

    /// <summary>Waits, and scrolls, until one of the candidates can be pressed and would still be there on release.</summary>
    private Vector2? TryReach(Func<IReadOnlyList<Component>> candidates, float atMostSeconds)
    {
        for (float waited = 0; waited < atMostSeconds; waited += FrameSeconds)
        {
            var controls = candidates();
            if (ScreenReader.Pressables(controls).LastOrDefault() is { } found)
            {
                Step();
                if (IsSteady(found))
                    return found.Spot;
            }
            else
            {
                foreach (var control in controls)
                    ScrollToward(control);
                Step();
            }
        }
        return null;
    }

    private static bool IsSteady(Pressable earlier)
    {
        const float MostDrift = 3;
        return ScreenReader.Pressables([earlier.Control]).FirstOrDefault() is { } now
            && Vector2.Distance(now.Spot, earlier.Spot) < MostDrift;
    }

    private void ScrollToward(Component control)
    {
        for (var node = control.SceneObject.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is { } view && ScreenReader.SpotOn(view) is { } spot)
                WheelTo(view, control.Rect, spot);
        }
    }

    private void WheelTo(ScrollView view, UiRect item, Vector2 spot)
    {
        for (int turn = 0; turn < MostWheelTurns && view.IsRunning; turn++)
        {
            var away = item.WorldBounds.Center - view.Rect.WorldBounds.Center;
            float distance = view.Vertical ? away.Y : -away.X;
            float reach = (view.Vertical ? view.Rect.Height : view.Rect.Width) / 4;
            var before = view.NormalizedPosition;
            if (MathF.Abs(distance) < reach)
                return;

            Wheel(spot, MathF.Sign(distance) / 2f);
            if (view.NormalizedPosition == before)
                return;
        }
    }
}
