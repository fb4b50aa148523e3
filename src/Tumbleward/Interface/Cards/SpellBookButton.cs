using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Interface.Cards;

/// <summary>A button for the spell book, marked while the book holds a card that has not been seen.</summary>
public sealed class SpellBookButton : Component
{
    public required Button Button { get; init; }
    public required SceneObject NewSpellsMarker { get; init; }

    public Signal OnClick => Button.Clicked;

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void UpdateSpellMarker() => NewSpellsMarker.SetActive(SaveGameManager.Instance.HasUnlockedNewSpells());

    protected override void OnEnabled() => UpdateSpellMarker();
}
