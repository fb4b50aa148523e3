/*
 * Asks for 10 spell resources while the save holds 3, then answers the offer to buy the missing 7
 * with gems.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Shortcuts;

namespace Tumbleward.Tests.Progression;

public sealed class BuyMoreTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>
    /// With 1000 gems all 7 are bought; with none nothing changes, and no part of the shortfall is
    /// sold.
    /// </summary>
    [Theory]
    [InlineData(1000, 7)]
    [InlineData(0, 0)]
    public void The_shortfall_is_sold_once_for_gems_or_not_at_all(int gems, int bought)
    {
        Game.Run(1);
        (Save.Gems, Save.SpellResources) = (gems, 3);
        int completions = 0;
        EconomyShortcutsManager.Instance.TriedBuyingWithMissingCurrency(
            CurrencyType.SpellResource,
            10,
            () => completions++
        );
        Game.Run(0.5f);

        // The second click must not buy again or call the completion twice, hence the exact sums
        // below.
        Game.DoubleClick(Game.Pressables().Single(control => control.Name == "BuyMore").Control);
        Game.Run(0.5f);

        Assert.Equal(3 + bought, Save.SpellResources);
        Assert.Equal(gems - bought * EconomyTuning.Config.SpellResourcesToGemRate, Save.Gems);
        Assert.Equal(Math.Sign(bought), completions);
    }
}
