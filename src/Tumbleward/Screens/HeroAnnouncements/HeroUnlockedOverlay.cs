/*
 * Fills the announcement for a hero in one of two layouts, chosen by whether the hero database has
 * a shard requirement for that hero. With a requirement it shows the texts and the shard progress,
 * and without one it shows the default layout and plays the unlock sound.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroAnnouncements;

/// <summary>Announces a hero who is unlocked but not playable yet, with the shards collected so far.</summary>
public sealed class HeroUnlockedOverlay : HeroOverlayBase
{
    public const string UIOverlayHeroUnlockedTextKey = "UI.Overlay.HeroUnlocked.Text";
    public const string UIOverlayHeroUnlockedShardsKey = "UI.Overlay.HeroUnlocked.Shards";
    public const string UIOverlayHeroUnlockedKey = "HeroUnlockRewardData.UnlockName";

    public required Image HeroImage { get; init; }
    public required SceneObject DefaultAvailableGo { get; init; }
    public required SceneObject AvailableWithShardsGo { get; init; }
    public required Label CollectShardsLabel { get; init; }
    public required ShardProgress Shards { get; init; }
    public required Label HeroUnlockedNameLabel { get; init; }

    public override void SetHero(HeroConfig hero)
    {
        base.SetHero(hero);
        HeroImage.Sprite = hero.PortraitBlackAndWhite;

        // Only the existence of a requirement matters here, so the amount is discarded.
        bool needsShards = Main.Instance.Variables.HeroDB.TryGetHeroAvailableShardsRequired(hero, out _);
        // Both layouts are set each time, so a layout left from an earlier hero cannot stay
        // visible beside the new one.
        DefaultAvailableGo.SetActive(!needsShards);
        AvailableWithShardsGo.SetActive(needsShards);
        if (!needsShards)
        {
            SoundManager.Instance.PlaySFX(SFXType.MainMenuHeroUnlock);
            return;
        }

        // The text takes two arguments: the hero's name and a phrase that is itself looked up
        // first.
        CollectShardsLabel.Localize(
            UIOverlayHeroUnlockedTextKey,
            hero.LocalizedName,
            Texts.Get(UIOverlayHeroUnlockedShardsKey)
        );
        HeroUnlockedNameLabel.Localize(UIOverlayHeroUnlockedKey, hero.LocalizedName);
        Shards.Show(hero);
    }
}
