/*
 * Refresh copies the record's picture and ready-made text, switching the image off when there is
 * no sprite and leaving the text empty while no data is set.
 */
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Rewards;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>One granted thing: its picture and how many.</summary>
public sealed class GrantedRewardView : Widget<GrantedRewardData>
{
    public required Image RewardImage { get; init; }
    public required Label AmountText { get; init; }

    public override void Refresh()
    {
        RewardImage.Sprite = Data.Sprite;
        RewardImage.Enabled = Data.Sprite is not null;
        AmountText.Text = IsDataSet ? Data.Text : "";
    }
}
