/*
 * Pins how the bus orders a delivery and what it does when listeners raise events, come, go or
 * throw in the middle of one. The handlers write to one list, which is new for each test, and its
 * order is the order of delivery.
 */
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Tests.Foundation;

public sealed class CentralBusTests : RuntimeTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void An_event_raised_by_a_handler_waits_until_every_listener_has_heard_the_first()
    {
        CentralBus.Subscribe<RollDice>(_ => CentralBus.Raise(new DiceCharged()));
        CentralBus.Subscribe<RollDice>(_ => heard.Add("roll"));
        // Subscribed last of the RollDice listeners but heard first, as its priority is above the
        // default.
        CentralBus.Subscribe<RollDice>(_ => heard.Add("urgent roll"), priority: 1);
        CentralBus.Subscribe<DiceCharged>(_ => heard.Add("charged"));

        CentralBus.Raise(new RollDice());

        Assert.Equal(["urgent roll", "roll", "charged"], heard);
    }

    [Fact]
    public void Listeners_may_leave_join_and_throw_during_a_delivery()
    {
        void Leaver(RollDice _) => heard.Add("leaver");
        void First(RollDice _)
        {
            CentralBus.Unsubscribe<RollDice>(First);
            CentralBus.Unsubscribe<RollDice>(Leaver);
            CentralBus.Subscribe<RollDice>(_ => heard.Add("joiner"));
            throw new InvalidOperationException();
        }
        CentralBus.Subscribe<RollDice>(First);
        CentralBus.Subscribe<RollDice>(Leaver);
        CentralBus.Subscribe<RollDice>(_ => heard.Add("stayer"));
        // Leaver is subscribed twice, yet the one Unsubscribe in First must silence it altogether.
        CentralBus.Subscribe<RollDice>(Leaver);

        CentralBus.Raise(new RollDice());

        // The joiner hears the very event during which it subscribed, after those already there.
        Assert.Equal(["stayer", "joiner"], heard);
        // The exception does not leave Raise or stop the delivery; it is kept as a fault of the
        // runtime.
        Assert.Single(Runtime.TakeFaults());
    }
}
