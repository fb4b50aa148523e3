/*
 * Draws the card of a hero who is not playable yet and shows at most one hint on how to get
 * further. Refresh asks the roster whether the hero is unlocked, then leaves the choice to
 * PrepareShardsHint or PrepareUnlockHint. Each of them fills in the text or progress its hint
 * needs and returns the object to show, or null when there is none. Refresh alone switches the
 * hint objects on and off.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroLists;

/// <summary>A hero who cannot be played yet, and how to get there: a level, the shop, challenges or shards.</summary>
public sealed class HeroesPageHeroConfigButton : HeroButton<HeroConfig>
{
    public required Image Image { get; init; }
    /// <summary>
    /// Serves two hints, the unlock level and the daily challenges; UnlocksAtLabel tells them
    /// apart.
    /// </summary>
    public required SceneObject UnlocksAtLevelGo { get; init; }
    public required Label UnlocksAtLabel { get; init; }
    public required SceneObject UnlocksInShopGo { get; init; }
    public required SceneObject AvailableWithShardsGo { get; init; }
    public required ShardProgress Shards { get; init; }
    public required SceneObject GeneralNotification { get; init; }
    public Color LockedPortraitColor { get; init; } = Color.Black;
    public Color UnlockedPortraitColor { get; init; } = Color.White;

    /// <summary>Takes the unlock level.</summary>
    public required LocalizedText UnlockString { get; init; }
    public required LocalizedText UnlockWithChallengesString { get; init; }

    private static HeroDB Database => Main.Instance.Variables.HeroDB;

    public override void Refresh()
    {
        if (!IsDataSet)
            return;

        bool isUnlocked = Roster.IsHeroUnlocked(Data);
        Image.Sprite = Data.PortraitBlackAndWhite;
        Image.Color = isUnlocked ? UnlockedPortraitColor : LockedPortraitColor;
        GeneralNotification.SetActive(Save.IsPendingOpeningHeroPage(Data));

        var hint = isUnlocked ? PrepareShardsHint() : PrepareUnlockHint();
        // At most one of the three matches, and a null hint matches none, so a hint left from
        // earlier data is hidden too.
        foreach (var shown in (SceneObject[])[UnlocksAtLevelGo, UnlocksInShopGo, AvailableWithShardsGo])
            shown.SetActive(shown == hint);
    }

    /// <summary>
    /// For an unlocked hero: only shard collection has a hint, and any other method is logged and
    /// shows nothing.
    /// </summary>
    private SceneObject? PrepareShardsHint()
    {
        Database.TryGetHeroAvailableMethod(Data, out var method);
        if (method != HeroAvailableMethods.ShardCollection)
            return NoHint($"available method {method}");

        Shards.Show(Data);
        return AvailableWithShardsGo;
    }

    private SceneObject? PrepareUnlockHint()
    {
        Database.TryGetHeroUnlockMethod(Data, out var method);
        switch (method)
        {
            case HeroUnlockMethods.ShopPurchase:
                return UnlocksInShopGo;
            // If no level is found for the hero, the guard fails and the case falls to the
            // default, which logs instead of showing a made-up level.
            case HeroUnlockMethods.Level when Database.TryGetHeroUnlockLevel(Data, out int level):
                UnlocksAtLabel.Localize(UnlockString, level);
                return UnlocksAtLevelGo;
            case HeroUnlockMethods.DailyChallengeUnlock when Main.Instance.Variables.DailyChallengeEnabled:
                UnlocksAtLabel.Localize(UnlockWithChallengesString);
                return UnlocksAtLevelGo;
            // Reached only when the guarded case above has failed, so the order of the two
            // matters.
            case HeroUnlockMethods.DailyChallengeUnlock:
                return NoHint($"unlock method {method}, and Daily Challenge is disabled");
            default:
                return NoHint($"unlock method {method}");
        }
    }

    private SceneObject? NoHint(string why)
    {
        Log.Error($"Trying to display Hero {Data.Id} with {why}.");
        return null;
    }
}

/// <summary>The heroes still to be won.</summary>
public sealed class HeroesPageHeroConfigButtonsList : HeroButtonsList<HeroesPageHeroConfigButton, HeroConfig>;
