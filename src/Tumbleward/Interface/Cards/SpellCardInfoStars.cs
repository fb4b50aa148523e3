namespace Tumbleward.Interface.Cards;

/// <summary>One star of a card's level.</summary>
public sealed class SpellCardInfoStars : Component
{
    /// <summary>The lit star, over the dark one.</summary>
    public required Image FillImage { get; init; }

    /// <summary>0 or less is dark, 1 or more fully lit.</summary>
    public void SetFill(float fill) => FillImage.FillAmount = fill;
}
