using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Gear;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>The reward screen of a gear chest: it opens the chest over the pieces that the purchase brought.</summary>
public sealed class HeroGearShopRewardsScreenView : ShopRewardScreenViewBase
{
    public required GearChestOpenAnimationScreen GearChestOpenAnimationScreen { get; init; }

    /// <summary>The pieces granted since the current purchase started.</summary>
    public static List<HeroGearInstance> ObtainedItems => Runtime.Local<Haul>().Items;

    public override void Initialize() => GearChestOpenAnimationScreen.Closed.Add(DestroySelf);

    public override void Show()
    {
        GearChestOpenAnimationScreen.SetData([.. ObtainedItems]);
        ObtainedItems.Clear();
        SoundManager.Instance.PlaySFX(SFXType.EolChestOpen);
        GearChestOpenAnimationScreen.Show();
    }

    public void DestroySelf()
    {
        InvokeClosedEvent();
        SceneObject.Destroy();
    }

    private sealed class Haul
    {
        public List<HeroGearInstance> Items { get; } = [];
    }
}
