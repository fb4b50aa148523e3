using Tumbleward.Progression.Cards;

namespace Tumbleward.Tests.Battle;

/// <summary>A card without an effect.</summary>
internal sealed class PlainCard : CardConfig
{
    [SetsRequiredMembers]
    public PlainCard() => Icon = "badges/luck";
}
