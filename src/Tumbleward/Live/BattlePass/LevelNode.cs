using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Live.BattlePass;

/// <summary>One level on the pass's path, with the stretch of path that leads on from it.</summary>
public sealed class LevelNode : Component
{
    private int level;

    public required Label LevelText { get; init; }
    public required Image PathImage { get; init; }

    /// <summary>Holds the button that buys this level while it is the next one.</summary>
    public required SceneObject NextLevel { get; init; }
    public required Label NextLevelPriceText { get; init; }
    public required SceneObject LockedOverlay { get; init; }
    public required SceneObject CurrentOverlay { get; init; }
    public required SceneObject LevelZeroIcon { get; init; }

    /// <summary>Takes the price in gems.</summary>
    public required LocalizedText UnlockString { get; init; }

    public void Initialize(int levelNumber)
    {
        level = levelNumber;
        LevelText.Text = level == 0 ? "" : $"{level}";
        LevelZeroIcon.SetActive(level == 0);
        NextLevelPriceText.Localize(UnlockString, BattlePassManager.Instance.GetLevelPurchaseCost(level));
    }

    public void Refresh(int currentLevel, float progressToNext)
    {
        NextLevel.SetActive(level == currentLevel + 1);
        CurrentOverlay.SetActive(level == currentLevel);
        LockedOverlay.SetActive(level > currentLevel);

        string key = $"LevelNodeProgressAtLevel{level}";
        if (level == currentLevel)
        {
            BattlePassProgressView.FillOn(PathImage, key, progressToNext);
            return;
        }

        Tween.KillAll(PathImage);
        PathImage.FillAmount = level < currentLevel ? 1 : 0;
        Preferences.SetFloat(key, PathImage.FillAmount);
    }

    public void PurchaseLevel() => BattlePassManager.Instance.PurchaseLevel();
}
