namespace Tumbleward.Interface.Widgets;

/// <summary>Keeps a canvas of debugging aids from ever showing.</summary>
public sealed class DebugCanvas : Component
{
    protected override void OnEnabled() => SetActive(false);
}
