/*
 * Builds one sheet with samples of the theme's widgets and photographs it. Theme creates the
 * canvas and a column of rows, and the Add methods fill it from top to bottom: indicators, a
 * ribbon, cards, buttons and choosers. Texts come either from Localize with a key or from Saying
 * with literal text. No menu or battle is opened, so the sheet depends only on the theme and its
 * assets.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Playtest.Tour.Stops;

/// <summary>The theme's pieces side by side, to judge a change to any of them.</summary>
public sealed class ThemeStops : TourStops
{
    public void Theme()
    {
        // The sorting order of 1 puts the sheet above canvases of a lower order.
        var sheet = Scenes.TopLevel.AddChild("Sheet", new Canvas { SortingOrder = 1 });
        sheet.Sky();
        var rows = sheet.Column(gap: 44).Stretch();
        AddIndicators(rows);
        rows.Ribbon().Title.Localize("LevelUp.PickUpgrade");
        AddCards(rows.Row());
        AddButtons(rows);
        AddChoosers(rows);
        // Lets layout and the bobbing and swaying icons run before the shot.
        Game.Run(1);
        Shoot();
    }

    private static void AddIndicators(ISceneNode rows)
    {
        var balances = rows.Row(gap: 60);
        foreach (string currency in new[] { "coin", "gem", "ticket" })
            balances.Pill($"currencies/{currency}").Amount.Saying("1,240");

        var bar = rows.Bar(Palette.Experience).Width(760);
        // Matches the caption below: 36 of 60 is 0.6.
        bar.Fill.FillAmount = 0.6f;
        bar.Caption.Saying("36 / 60");
    }

    /// <summary>
    /// Builds three equal cards in different colours, then gives each its own decoration, so that
    /// the effects can be compared on the same base.
    /// </summary>
    private static void AddCards(ISceneNode row)
    {
        // ToList creates the cards once and in order; the lines below decorate them by index.
        var cards = new[] { Palette.Confirm, Palette.Premium, Palette.Danger }
            .Select(color => Card(row, color))
            .ToList();
        // Filled to 0.8 clockwise, which leaves a fifth of the clock open and shows the radial
        // fill.
        cards[0]
            .Icon("icons/clock", 200)
            .Top(40)
            .With(icon => (icon.FillDirection, icon.FillAmount) = (FillDirection.Clockwise, 0.8f));
        cards[1].Highlight();
        cards[1].Sunburst(320).AtY(130);
        cards[1].Icon("chests/gold", 200).Top(40).Bobbing();
        cards[2].Badge("Card.New").Top(-28).Left(-4);
        cards[2].Icon("heroes/knight/portrait", 220).Top(30).Swaying(3);
    }

    /// <summary>
    /// Returns a plain card with its title and description on an inlay that starts 280 down, which
    /// keeps the upper part free for the caller's icon.
    /// </summary>
    private static Plate Card(ISceneNode row, Color color)
    {
        var card = row.Card(color).Size(328, 540);
        var lines = card.Inlay(top: 280).Column(gap: 6, stretch: true).Stretch(14);
        lines.InkText("CardGeneralCooldown.Title");
        // The coloured number is passed in as an argument, so the sample also shows rich text
        // inside a localized line.
        lines.BodyText().Localize("CardGeneralCooldown.Description", "<color=#2F8A42>23</color>");
        return card;
    }

    private static void AddButtons(ISceneNode rows)
    {
        var large = rows.Row();
        var fight = large.Button(Palette.Go).Size(520, 200);
        fight.Caption.Localize("Fight.Play");
        fight.Caption.FontSize = TextSize.Huge;
        fight.Subcaption().Localize("Fight.Level", 4);
        large.Button(Palette.Confirm).WithIcon("icons/video").Caption.Localize("LevelUp.TakeAll");

        var small = rows.Row(gap: 30);
        small.IconButton(Palette.Neutral, "icons/pause");
        small.IconButton(Palette.Neutral, "chests/wood").Size(140).NotificationDot();
        small.Button(Palette.Danger).Size(220, 84).Caption.Localize("TimedBoost.Close");
        // Switched off to show the disabled look, with an inline coin sprite in its caption.
        small
            .Button(Palette.Confirm)
            .Size(240, 110)
            .With(button => button.Interactable = false)
            .Caption.Saying("<sprite name=coin>50");
        small.Tile(Palette.Premium, 140).With(tile => tile.Icon("gear/head_2")).PointingHand();
    }

    private static void AddChoosers(ISceneNode rows)
    {
        // Both tabs join one toggle group, so turning on the first leaves the second to show the
        // unselected look.
        var (tabs, group) = (rows.Row(), new ToggleGroup());
        tabs.Tab(group, "Settings.Music").IsOn = true;
        tabs.Tab(group, "Settings.Language");
        tabs.Switch();

        var row = rows.Row();
        row.Slider().Width(460).Value = 0.4f;
        // The selected language's name is the only option, so the sample follows the locale in
        // use.
        row.Dropdown().Options = [Locales.Selected.Name];
    }
}
