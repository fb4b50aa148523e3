/*
 * Checks that listening to a watched game sets the garbage collector's latency mode to
 * Collector.Latency; the mode belongs to the whole process, so the test puts the old one back even
 * when it fails.
 */
using System.CommandLine;
using System.Runtime;
using Tumbleward.Desktop.Platform;
using Tumbleward.Playtest;

namespace Tumbleward.Tests;

public sealed class SpectatorTests
{
    [Fact]
    public void A_watched_game_is_heard_with_the_collector_working_as_in_the_game()
    {
        var before = GCSettings.LatencyMode;
        try
        {
            GCSettings.LatencyMode = GCLatencyMode.Interactive;

            using var speaker = Spectator.HearIfAsked(new RootCommand { Spectator.Option }.Parse("--window"));

            Assert.Equal(Collector.Latency, GCSettings.LatencyMode);
        }
        finally
        {
            GCSettings.LatencyMode = before;
        }
    }
}
