/*
 * Passes the button's clicks on as ForgeClicked, hooked up once on creation; a click with no
 * subscriber does nothing.
 */
namespace Tumbleward.Interface.Cards;

/// <summary>A plain button that asks for the forge.</summary>
public sealed class SpellBookForge : Component
{
    public event Action? ForgeClicked;

    public required Button Button { get; init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    protected override void OnCreated() => Button.Clicked.Add(() => ForgeClicked?.Invoke());
}
