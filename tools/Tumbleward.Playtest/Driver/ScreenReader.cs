/*
 * Finds the controls in the scenes and works out where, if anywhere, the pointer would reach them.
 * Candidates are gathered by type, by name or from a scene node; Pressables then drops those that
 * Refusal rejects and those on which SpotOn finds no point. Obstacle goes through the same tests
 * in the same order to put a failure into words, so the two have to stay in step. No answer is
 * stored, so each one holds only until the game moves on.
 */
namespace Tumbleward.Playtest.Driver;

/// <summary>The player's eye: what is on screen, and what a press would reach.</summary>
internal static class ScreenReader
{
    /// <summary>Where a control is tried, as fractions of its visible part: the middle first.</summary>
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.1f, 0.1f),
        new(0.9f, 0.1f),
        new(0.1f, 0.9f),
        new(0.9f, 0.9f),
    ];

    public static List<Component> Controls() => [.. Scenes.FindAll<Component>().Where(IsControl)];

    /// <summary>
    /// The slash keeps the match to a whole node name: "Play" fits "Menu/Play" but not
    /// "Menu/AutoPlay".
    /// </summary>
    public static List<Component> ControlsCalled(string name) =>
        Controls()
            .FindAll(control =>
                control.SceneObject.Path.EndsWith($"/{name}", StringComparison.Ordinal)
                || control.SceneObject.FindAllInChildren<Label>().Exists(label => label.PlainText == name)
            );

    public static List<Component> ControlsAt(ISceneNode target)
    {
        if (target is Component component && IsControl(component))
            return [component];

        var node = target.SceneObject;
        // A control below the node wins over a click handler above it, so a label inside a button
        // still leads to the button.
        var control =
            node.FindAllInChildren<Component>().Find(IsControl) ?? node.FindInParents<IClickHandler>() as Component;
        return control is null ? [] : [control];
    }

    /// <summary>
    /// Runs lazily: each control is tested when the caller reaches it, not when the method is
    /// called.
    /// </summary>
    public static IEnumerable<Pressable> Pressables(IEnumerable<Component> controls)
    {
        foreach (var control in controls)
        {
            if (Refusal(control) is null && SpotOn(control) is { } spot)
                yield return new Pressable(control, spot);
        }
    }

    public static IEnumerable<Label> Labels(ISceneNode? within) =>
        (within?.SceneObject.FindAllInChildren<Label>() ?? Scenes.FindAll<Label>()).Where(label =>
            label is { IsRunning: true, Color.A: > 0, PlainText.Length: > 0 } && !VisiblePart(label).IsEmpty
        );

    /// <summary>A point at which the pointer reaches the component, if there is one.</summary>
    public static Vector2? SpotOn(Component handler)
    {
        var part = VisiblePart(handler);
        // A part at (100, 200) of size (50, 20) is tried at (125, 210), then at (125, 204). The
        // cast to a nullable makes a miss come out as null rather than as the point (0, 0).
        return part.IsEmpty
            ? null
            : Probes
                .Select(probe => (Vector2?)(part.Min + part.Size * probe))
                .FirstOrDefault(spot => Reaches(spot.GetValueOrDefault(), handler));
    }

    /// <summary>Why none of the controls can be pressed.</summary>
    public static string Obstacle(IReadOnlyList<Component> controls)
    {
        // With several candidates, only the last one is explained.
        if (controls is not [.., var control])
            return $"there is no such control. On offer: {string.Join(", ", Pressables(Controls()).Select(found => found.Name))}";
        if (Refusal(control) is { } refusal)
            return refusal;
        if (VisiblePart(control) is not { IsEmpty: false } part)
            return "it cannot be seen";
        if (SpotOn(control) is not null)
            return "it never comes to rest";
        return Canvas.HitTest(part.Center) is { } cover
            ? $"it is covered by {cover.Path}"
            : "the pointer passes through it";
    }

    private static bool IsControl(Component component) => component is Control or IClickHandler;

    private static string? Refusal(Component control) =>
        !control.IsRunning ? "it is switched off"
        : control is Control { Interactable: false } ? "it is not interactable"
        : !IInputGate.AllOpenAbove(control.SceneObject) ? "its panel or group takes no input"
        : null;

    /// <summary>
    /// The order of the arms matters: a Control that also handles clicks is looked up as a click
    /// handler.
    /// </summary>
    private static bool Reaches(Vector2 spot, Component handler) =>
        handler
        == handler switch
        {
            ScrollView => Canvas.HandlerAt<ScrollView>(spot),
            IClickHandler => Canvas.HandlerAt<IClickHandler>(spot) as Component,
            _ => Canvas.HandlerAt<Control>(spot),
        };

    /// <summary>
    /// A fully transparent component gets the default rectangle, which callers recognise by
    /// IsEmpty.
    /// </summary>
    private static Rect VisiblePart(Component component)
    {
        var appearance = Appearance.Of(component.SceneObject);
        return appearance.Tint.A > 0 ? component.Rect.WorldBounds.Intersect(appearance.Clip) : default;
    }
}
