using Tumbleward.Content.Challenges;
using Tumbleward.Content.Dailies;
using Tumbleward.Content.Store;
using Tumbleward.Content.Theme;
using Tumbleward.Interface.Navigation;
using Tumbleward.Screens.Fight;

namespace Tumbleward.Content.Menu;

/// <summary>The two columns of buttons along the edges of the fight page, from top to bottom.</summary>
public static class SideButtons
{
    /// <summary>Leaves room for the timers and boost marks that sit on a button's upper edge.</summary>
    private const float Gap = 40;

    /// <param name="popups">Above the pages and tabs, but under the currency bar.</param>
    public static void AddTo(MainPanelPageFight page, UiRect popups)
    {
        AddFeatures(Column(page).Named("Features").Left(14), popups);
        OfferLayout.AddBadges(Column(page).Named("Offers").Right(14));
    }

    private static void AddFeatures(LinearLayout column, UiRect popups)
    {
        DailyFeaturesLayout.AddButton(column);
        BoostsLayout.AddTo(column, popups);
        ChallengeLayout.AddButton(column);
    }

    private static LinearLayout Column(MainPanelPageFight page)
    {
        var column = page.Column(gap: Gap, Alignment.Top).Padded(14).Top(410);
        column.SceneObject.Add(
            new SidePanelVisual { BackgroundImage = column.Patch(Palette.Shade, radius: 44).Floating() }
        );
        return column;
    }
}
