using Tumbleward.Content;

namespace Tumbleward.Tests.Content;

public sealed class ScreenRehearsalTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("es")]
    public void A_rehearsal_reaches_every_screen_it_visits_without_a_fault(string? language) =>
        ScreenRehearsal.Run(language);
}
