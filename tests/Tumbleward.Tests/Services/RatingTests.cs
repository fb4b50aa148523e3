/*
 * Checks when the rating prompt is due, how a rating is given and which store addresses are
 * accepted. IsDue and FinishLevels call the popup's static methods directly, so no level has to be
 * played.
 */
using Tumbleward.Content.Levels;
using Tumbleward.Interface.Rating;
using Tumbleward.Services.Local;
using Tumbleward.Services.Rating;
using Tumbleward.Tests.Screens;

namespace Tumbleward.Tests.Services;

public sealed class RatingTests : MenuTest
{
    [Fact]
    public void The_prompt_comes_from_level_three_and_after_ten_more_levels_until_it_is_answered()
    {
        Assert.False(IsDue(level: 3));
        // Reaching level 3 is not enough by itself: a completed level is needed too.
        RatingPopup.LevelCompleted();
        Assert.Equal((false, true), (IsDue(level: 2), IsDue(level: 3)));

        Ui.ShowOverlay<RatingPopup>();
        Game.Click("Rating.Later");
        Game.WaitUntil(() => !Ui.IsOverlayActive<RatingPopup>());
        // Nine levels after Later are one too few; the tenth makes the prompt due.
        FinishLevels(9);
        Assert.False(IsDue(level: 20));
        FinishLevels(1);
        Assert.True(IsDue(level: 20));

        List<int> ratings = [];
        Ui.ShowOverlay<RatingPopup>()?.OnInGameRated.Add(ratings.Add);
        Game.Click("Star5");
        // The last star pressed counts, and the double click must still report a single rating, 2.
        Game.Click("Star2");
        Game.DoubleClick(Overlay<RatingPopup>().RatingPopupView.RateButton);
        Game.Click("Rating.Close");
        Game.WaitUntil(() => !Ui.IsOverlayActive<RatingPopup>());
        Assert.Equal([2], ratings);
        FinishLevels(10);
        Assert.False(IsDue(level: 20));
    }

    [Theory]
    [InlineData("https://store.example/details", "https://store.example/details?id=a%26b")]
    [InlineData("http://store.example/details", null)]
    [InlineData("file:///bin/sh", null)]
    public void Only_an_https_store_page_is_opened(string address, string? page)
    {
        var store = new LocalStorePage(new Uri(address));
        // The ampersand in the id is escaped as %26, as it would otherwise start a new query
        // parameter. The http and file addresses leave Page null.
        store.Init("a&b");
        Assert.Equal(page, store.Page?.AbsoluteUri);
    }

    private static bool IsDue(int level) => RatingPopup.CanShowPopup(level, WorldCatalogue.Generator);

    private static void FinishLevels(int count)
    {
        for (int level = 0; level < count; level++)
            RatingPopup.LevelCompleted();
    }
}
