using Tumbleward.Engine.Input;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Ui;

namespace Tumbleward.Tests.Interface;

/// <summary>
/// What is untidy on the screen as it is now: a text or a button that sticks out of the panel it sits on, or that lies
/// over a button drawn before it. Only what is in front of every veil counts; what a popup dims is looked past.
/// </summary>
internal static class ScreenTidiness
{
    /// <summary>Canvas pixels by which an edge may pass another before it counts, for outlines and rounding.</summary>
    private const float Slack = 4;

    /// <summary>Less opaque than this, a thing is on its way in or out, and not yet looked at.</summary>
    private const float Faint = 0.5f;

    /// <summary>Things that stick out of their panel by design.</summary>
    private static readonly string[] MeantToStickOut =
    [
        "/close", // a popup's close button sits on its corner
        "/Caption", // a side button's name hangs under it
        "/FreeSpeed/Hud.Free", // so does the free speed-up's offer
        "/Tickets/Pill/Text", // the time to the next ticket, under the ticket counter
        "/Tickets/Pill/MoreTickets", // and the plus at its end
        "/Side/Tile/Text", // the change to a die side, at the side's corner
        "/Bond/Text", // which part of a bond a card is, under the bond's badge
        "/Milestone/Text", // a milestone's number under its bar
        "Badge/Icon/Text", // the mark on an offer's badge
        "badge/Icon/Text",
        "/Slot/Patch/SpellCard", // a card in the book stands a little proud of its slot
    ];

    /// <summary>Things made to lie on a button, or a button that others lie on by design.</summary>
    private static readonly string[] MeantToOverlap =
    [
        "/Tabs/Row/", // the chosen tab swells over its neighbours and the foot of the page
        "/Bookmarks/", // the book's bookmarks are tucked under its pages
    ];

    public static List<string> Faults()
    {
        var shown = Canvas.Shown();
        var panels = new Dictionary<SceneObject, Rect>();
        var parts = new List<Part>();
        foreach (var (node, appearance) in shown)
        {
            if (appearance.IsStill || appearance.Tint.A < Faint)
                continue;

            foreach (var component in node.Components)
            {
                if (!component.IsRunning)
                    continue;

                switch (component)
                {
                    case Plate { IsHollow: false } plate when plate.Color.A >= Faint:
                        var panel = Shown(appearance, plate.Rect, plate.Rect.Area);
                        panels.TryAdd(node, panel);
                        if (plate.Color.A >= 1 && appearance.Tint.A >= 1)
                            parts.Add(new Part(node, "a sheet", panel, IsOpaque: true));
                        break;
                    case Image { Sprite: not null, TileSize: not null } ground when appearance.Tint.A >= 1:
                        // A tiled ground fills its rectangle.
                        parts.Add(
                            new Part(node, "a sheet", Shown(appearance, ground.Rect, ground.Rect.Area), IsOpaque: true)
                        );
                        break;
                    case GradientFill { Top.A: >= 1, Bottom.A: >= 1 } fill when appearance.Tint.A >= 1:
                        parts.Add(
                            new Part(node, "a sheet", Shown(appearance, fill.Rect, fill.Rect.Area), IsOpaque: true)
                        );
                        break;
                    case Label { Color.A: >= Faint } label when label.PlainText.Length > 0:
                        parts.Add(
                            new Part(node, $"\"{label.PlainText}\"", Shown(appearance, label.Rect, label.InkArea))
                        );
                        break;
                    case Control or IClickHandler when node.Find<UiRect>() is { } rect:
                        parts.Add(new Part(node, "a button", Shown(appearance, rect, rect.Area), IsButton: true));
                        break;
                }
            }
        }

        parts.RemoveAll(part => part.Area.IsEmpty || IsHidden(part, parts));
        var faults = new List<string>();
        foreach (var part in parts.Where(part => !part.IsOpaque))
        {
            var (panel, area) = PanelUnder(part, panels);
            if (!IsWithin(part.Area, area) && !LiesIn(part.Node, MeantToStickOut))
                faults.Add(
                    $"{part.Name} at {part.Node.Path} leaves {panel?.Path ?? "the screen"} by {Overhang(part.Area, area)} px"
                );
        }
        for (int below = 0; below < parts.Count; below++)
        {
            if (!parts[below].IsButton)
                continue;

            for (int above = below + 1; above < parts.Count; above++)
            {
                if (
                    !parts[above].IsOpaque
                    && Covers(parts[above], parts[below])
                    && !LiesIn(parts[above].Node, MeantToOverlap)
                    && !LiesIn(parts[below].Node, MeantToOverlap)
                )
                    faults.Add($"{parts[above].Name} at {parts[above].Node.Path} lies over {parts[below].Node.Path}");
            }
        }
        return faults;
    }

    private static Rect Shown(Appearance appearance, UiRect rect, Rect area) =>
        appearance.Place(rect, area).Intersect(appearance.Clip);

    /// <summary>The nearest panel that the part is drawn on: its own object's for a text, a parent's for a button.</summary>
    private static (SceneObject? Panel, Rect Area) PanelUnder(Part part, Dictionary<SceneObject, Rect> panels)
    {
        for (var node = part.IsButton ? part.Node.Parent : part.Node; node is not null; node = node.Parent)
        {
            if (panels.TryGetValue(node, out var area))
                return (node, area);
        }
        return (null, Screen.Rect);
    }

    /// <summary>Whether an opaque sheet drawn later, outside the part, hides all of it.</summary>
    private static bool IsHidden(Part part, List<Part> parts)
    {
        int place = parts.IndexOf(part);
        for (int later = place + 1; later < parts.Count; later++)
        {
            var sheet = parts[later];
            if (sheet.IsOpaque && !sheet.Node.IsWithin(part.Node) && IsWithin(part.Area, sheet.Area, slack: 0))
                return true;
        }
        return false;
    }

    private static bool Covers(Part above, Part below) =>
        !above.Node.IsWithin(below.Node)
        && !below.Node.IsWithin(above.Node)
        && above.Area.Intersect(below.Area) is { Width: > Slack, Height: > Slack };

    private static float Overhang(Rect inner, Rect outer) =>
        MathF.Round(
            new[] { outer.X - inner.X, outer.Y - inner.Y, inner.Max.X - outer.Max.X, inner.Max.Y - outer.Max.Y }.Max()
        );

    private static bool IsWithin(Rect inner, Rect outer, float slack = Slack) =>
        inner.X >= outer.X - slack
        && inner.Y >= outer.Y - slack
        && inner.Max.X <= outer.Max.X + slack
        && inner.Max.Y <= outer.Max.Y + slack;

    /// <summary>Whether the node is, or lies in, one of the places named by the ends of their paths.</summary>
    private static bool LiesIn(SceneObject node, string[] places) =>
        places.Any(place => (node.Path + "/").Contains(place.TrimEnd('/') + "/", StringComparison.Ordinal));

    private sealed record Part(SceneObject Node, string Name, Rect Area, bool IsButton = false, bool IsOpaque = false);
}
