using Tumbleward.Engine.Rendering;
using Tumbleward.Live.Meta;

namespace Tumbleward.Live.Missions;

/// <summary>A kind of thing that missions pay in.</summary>
public abstract class MissionReward : ConfigAsset
{
    public abstract Sprite? Icon { get; }

    /// <summary>Grants the mission's <see cref="IMission.Reward"/> in this kind.</summary>
    public abstract void Grant(IMission mission, object? source);
}

/// <summary>Pays in a currency of the live features' wallet; without a handler, nothing.</summary>
public sealed class CurrencyMissionReward : MissionReward
{
    public required CurrencyData Currency { get; init; }
    public ICurrencyRewardHandler? Handler { get; init; }

    public override Sprite? Icon => Currency.Icon;

    public override void Grant(IMission mission, object? source) => Handler?.Pay(source, Currency, mission.Reward);
}
