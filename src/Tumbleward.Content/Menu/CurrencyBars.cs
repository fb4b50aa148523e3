/*
 * Builds the row of balances and gives each pill the counter that fills it. CurrencyBar makes all
 * pills at once through Balance, with those for spells, hero experience and tickets hidden in the
 * same third place. The CurrencyContainer it returns holds every counter, so showing one of the
 * three means keeping the other two hidden.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Screens.Balances;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Content.Menu;

/// <summary>The balances at the top of a screen.</summary>
public static class CurrencyBars
{
    private const float PillSpacing = 350;
    private const float PillY = 4;

    /// <summary>Coins and gems; the third place is empty until the bar is told its page or hero.</summary>
    public static CurrencyContainer CurrencyBar(this ISceneNode parent)
    {
        var bar = parent.Group("CurrencyBar").Height(MenuLayout.HeaderHeight).Top();
        var coins = Balance(bar, "currencies/coin", place: -1);
        var gems = Balance(bar, "currencies/gem", place: 0);
        var spells = Balance(bar, "currencies/spell_resource", place: 1).Hidden();
        // The icon starts without a sprite, since it depends on the hero. The counter therefore
        // gets the icon itself, where the others get only its Rect.
        var xp = Balance(bar, icon: null, place: 1).Hidden();
        return bar.SceneObject.Add(
            new CurrencyContainer
            {
                CoinCounter = coins.SceneObject.Add(
                    new CoinCounter { TargetRectTransform = coins.Icon.Rect, AmountTxt = coins.Amount }
                ),
                GemCounter = gems.SceneObject.Add(
                    new GemCounter { TargetRectTransform = gems.Icon.Rect, AmountTxt = gems.Amount }
                ),
                SpellResourceCounter = spells.SceneObject.Add(
                    new SpellResourceCounter { TargetRectTransform = spells.Icon.Rect, AmountTxt = spells.Amount }
                ),
                HeroXpCounter = xp.SceneObject.Add(new HeroXpCounter { XpIcon = xp.Icon, AmountTxt = xp.Amount }),
                TicketCounter = Tickets(bar),
            }
        );
    }

    /// <summary>
    /// Places count from the middle one: -1, 0 and 1 give x = -334, 16 and 366.
    /// </summary>
    private static Pill Balance(UiRect bar, Sprite? icon, int place) =>
        bar.Pill(icon).At(16 + place * PillSpacing, PillY);

    private static TicketCounter Tickets(UiRect bar)
    {
        // The holder is hidden, not the pill, because the counter sits on the holder and gets the
        // pill separately in Components.
        var holder = bar.Group("Tickets").Hidden();
        var pill = Balance(holder, "currencies/ticket", place: 1);
        // Keeps the amount clear of the icon on one side and of the plus button on the other.
        pill.Amount.StretchWidth(62, 52);
        return holder.SceneObject.Add(
            new TicketCounter
            {
                TargetRectTransform = pill.Icon.Rect,
                AmountTxt = pill.Amount,
                MoreButton = pill.Icon("icons/plus", 76).Named("MoreTickets").Right(-18).AsButton(),
                CountDownText = pill.Text(size: TextSize.Small).Bottom(-40),
                Components = [pill.SceneObject],
            }
        );
    }
}
