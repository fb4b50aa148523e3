namespace Tumbleward.Interface.Cards;

/// <summary>How many casts of an ultimate the player has, on its card.</summary>
public sealed class UltimateCounter : Component
{
    public required Label Counter { get; init; }

    /// <summary>Marks an empty stock.</summary>
    public required SceneObject NoCards { get; init; }

    /// <param name="copies">None for a card that is no ultimate.</param>
    public void Show(int? copies)
    {
        SetActive(copies is not null);
        Counter.Text = $"x{copies}";
        NoCards.SetActive(copies <= 0);
    }
}
