using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Battle.Offers;

/// <summary>The remotely tuned chance that a level-up offers another hero to a board with room for one.</summary>
public sealed record ExtraHeroDataSet(float BaseChance, List<ExtraHeroThreshold?>? Overrides)
{
    private const float FallbackChance = 0.36f;

    public static float ChanceAt(int round)
    {
        var text = DVR.UpgradeExtraHeroData.Value;
        if (string.IsNullOrEmpty(text) || RemoteJson.Parse<ExtraHeroDataSet>(text) is not { } data)
            return FallbackChance;
        return data.Overrides?.Find(entry => entry?.RoundFrom <= round && round < entry.RoundTo)?.OverriddenChance
            ?? data.BaseChance;
    }
}

/// <summary>Another chance for the level-ups from one up to, but not including, another.</summary>
public sealed record ExtraHeroThreshold(int RoundFrom, int RoundTo, float OverriddenChance);
