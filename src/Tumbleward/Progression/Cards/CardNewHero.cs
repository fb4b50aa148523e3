namespace Tumbleward.Progression.Cards;

/// <summary>Brings its hero onto the board. It has no effect of its own: the board knows it by its kind.</summary>
public sealed class CardNewHero : CardConfig;
