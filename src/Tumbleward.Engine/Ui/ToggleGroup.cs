namespace Tumbleward.Engine.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether the player may click the one that is on, to turn it off.</summary>
    public bool AllowsAllOff { get; set; }

    public Toggle? Active => Members.Find(static member => member.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SetAllOff() => Active?.IsOn = false;
}
