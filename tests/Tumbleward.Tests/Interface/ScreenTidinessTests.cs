using Tumbleward.Engine.Ui;
using Tumbleward.Playtest.Driver;
using Tumbleward.Playtest.Tour;

namespace Tumbleward.Tests.Interface;

/// <summary>
/// Visits every screen of the tour in both languages and looks at each picture as a player would: no text or button may
/// stick out of the panel it sits on, and nothing may lie over a button.
/// </summary>
public sealed class ScreenTidinessTests
{
    /// <summary>Pictures taken on purpose while things are on their way.</summary>
    private static readonly string[] InMotion = ["spell-book-turning"];

    public static TheoryData<string, string> Stops()
    {
        var stops = new TheoryData<string, string>();
        foreach (var stop in TourStop.All)
        {
            stops.Add(stop.Name, "en");
            stops.Add(stop.Name, "es");
        }
        return stops;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void No_text_or_button_leaves_its_panel_or_lies_over_a_button(string stop, string locale)
    {
        var faults = new List<string>();
        using (var game = new GameDriver(language: locale))
        {
            TourStop.All.First(each => each.Name == stop).Visit(game, picture => faults.AddRange(FaultsIn(picture)));
            game.Runtime.ThrowIfFaulted();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static IEnumerable<string> FaultsIn(string picture) =>
        InMotion.Contains(picture) ? [] : ScreenTidiness.Faults().Select(fault => $"{picture}: {fault}");
}
