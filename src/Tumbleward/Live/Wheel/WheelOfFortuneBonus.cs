using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.Wheel;

/// <summary>One slot of the wheel. The first that <paramref name="IsArrowStart"/> rests under the arrow.</summary>
public readonly record struct WheelOfFortuneBonusData(
    WheelOfFortuneBonus Bonus,
    float Weight,
    bool IsBestPrize = false,
    bool CanBeHidden = false,
    bool IsArrowStart = false
);

/// <summary>A prize: how its slice looks, and how it is granted.</summary>
public class WheelOfFortuneBonus : ConfigAsset
{
    public virtual Sprite? Icon { get; init; }
    public string? Text { get; init; }

    /// <summary>Without one the prize gets no slice.</summary>
    public required ITemplate<UIWheelOfFortuneBonusBase>? UiBonusPrefab { get; init; }
    public IWheelOfFortuneGetBonus GetBonus { get; init; } = new WheelOfFortuneGetEmptyPrize();

    public virtual UIWheelOfFortuneBonusBase? CreateBonus(SceneObject parent) => CreateSlice(parent, this);

    protected UIWheelOfFortuneBonusBase? CreateSlice(SceneObject parent, WheelOfFortuneBonus shown)
    {
        var slice = UiBonusPrefab?.Instantiate(parent);
        slice?.SetBonus(shown);
        return slice;
    }
}

public sealed class WheelOfFortuneHeroBonus : WheelOfFortuneBonus
{
    public required HeroConfig HeroConfig { get; init; }
    public override Sprite Icon => HeroConfig.Portrait;
}

public sealed class WheelOfFortuneConsumableSpellBonus : WheelOfFortuneBonus
{
    public required HeroConfig HeroConfig { get; init; }
    public override Sprite? Icon => HeroConfig.ConsumableSpell?.Icon;
}
