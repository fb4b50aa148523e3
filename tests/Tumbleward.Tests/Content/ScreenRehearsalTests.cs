using Tumbleward.Content;

namespace Tumbleward.Tests.Content;

public sealed class ScreenRehearsalTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("es", true)]
    public void A_rehearsal_reaches_every_screen_it_visits_without_a_fault(string? language, bool battleFirst) =>
        ScreenRehearsal.Run(language, battleFirst);
}
