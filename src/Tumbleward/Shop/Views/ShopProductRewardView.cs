/*
 * Shows the picture and readable amount of one reward line, which Init stores and Refresh reads
 * again.
 */
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Views;

/// <summary>One reward line on a card.</summary>
public sealed class ShopProductRewardView : Component
{
    private RewardData? rewardData;

    public required Image RewardImage { get; init; }
    public required Label AmountText { get; init; }

    public void Init(RewardData line)
    {
        rewardData = line;
        Refresh();
    }

    /// <summary>
    /// Rereads the stored line, so a changed picture or amount shows without a new view; before
    /// Init it logs an error and changes nothing.
    /// </summary>
    public void Refresh()
    {
        if (rewardData is null)
        {
            Log.Error("ShopProductRewardView is expecting rewardData, call Init first.");
            return;
        }

        RewardImage.Sprite = rewardData.Image;
        AmountText.Text = rewardData.ReadableAmount;
    }
}
