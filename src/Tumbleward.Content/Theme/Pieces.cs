namespace Tumbleward.Content.Theme;

/// <summary>The box of a popup. Its <c>Rect</c> is what grows and shrinks.</summary>
public sealed class Popup : UiElement
{
    public required Image Dimmer { get; init; }
    public required Plate Paper { get; init; }

    /// <summary>The paper within its margins, where the popup's contents go.</summary>
    public required UiRect Body { get; init; }

    public required Label Title { get; init; }
    public required Button CloseButton { get; init; }
}

public sealed class Ribbon : UiElement
{
    public required Plate Face { get; init; }
    public required Label Title { get; init; }
}

/// <summary>An amount with its icon.</summary>
public sealed class Pill : UiElement
{
    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
}

public sealed class Bar : UiElement
{
    public required Image Fill { get; init; }

    /// <summary>Over the middle, and empty until it is given a text.</summary>
    public required Label Caption { get; init; }
}

/// <summary>A word or number on a small tag.</summary>
public sealed class Badge : UiElement
{
    public required Plate Face { get; init; }
    public required Label Caption { get; init; }
}

public sealed class TextButton : Button
{
    public required Plate Face { get; init; }
    public required Label Caption { get; init; }
}

public sealed class IconButton : Button
{
    public required Plate Face { get; init; }
    public required Image Icon { get; init; }
}

/// <summary>A toggle whose knob slides to the right when it is on.</summary>
public sealed class Switch : Toggle
{
    /// <summary>A picture on the knob, which the switch's owner may show and swap.</summary>
    public required Image Mark { get; init; }
}
