/*
 * Checks how a notificator queues posts and hands them to its listeners. Listen starts a command
 * on events A and B that writes what it hears into a list. Notify queues a post until the next
 * Update, or delivers it at once when synchronous, so a test listens first, then posts, then
 * updates.
 */
namespace Brambleholt.Framework.Tests;

public sealed class NotificatorTests
{
    readonly Notificator<Kind> bus = new();
    readonly List<string> heard = [];

    [Fact]
    public void A_batch_is_grouped_by_event_and_holds_only_what_had_a_listener()
    {
        // Nobody listens yet, so this post is lost even though a listener arrives before the
        // Update.
        bus.Notify(Kind.A, "early");
        Listen();
        bus.Notify(Kind.B, 1);
        bus.Notify(Kind.A, 2);
        bus.Notify(Kind.B, 3);
        Assert.Empty(heard);

        bus.Update();
        // The batch was used up by the first Update, so this one adds nothing. B leads because it
        // was posted first.
        bus.Update();

        Assert.Equal(["B1", "B3", "A2"], heard);
    }

    [Fact]
    public void During_a_delivery_queued_posts_wait_and_synchronous_ones_do_not()
    {
        Listen(
            then: (_, target) =>
            {
                // The listener hears its own posts too; reacting to the number 1 alone keeps it
                // from posting without end.
                if (target is not 1)
                    return;
                bus.Notify(Kind.B, "later");
                bus.Notify(Kind.B, "now", synchronous: true);
            }
        );
        bus.Notify(Kind.A, 1);
        bus.Notify(Kind.A, 2);

        bus.Update();
        Assert.Equal(["A1", "Bnow", "A2"], heard);
        bus.Update();
        Assert.Equal("Blater", heard[^1]);
    }

    [Fact]
    public void A_listener_that_stops_hears_no_more_and_one_that_throws_harms_nobody()
    {
        using var app = new TestApp();
        Listen(then: (_, _) => throw new InvalidOperationException("Oops"));
        Listen(then: (listener, _) => listener.Trigger(EventState.KILL));
        bus.Notify(Kind.A, 1);
        bus.Notify(Kind.A, 2);

        bus.Update();

        // The first listener hears both posts although it throws on each, and only then comes the
        // second, which stops itself after one.
        Assert.Equal(["A1", "A2", "A1"], heard);
        Assert.Equal(["Oops", "Oops"], app.Take(LogLevel.Error));
    }

    [Fact]
    public void A_delivery_allocates_nothing_once_warm()
    {
        // A number rather than the list, as building and adding strings would allocate.
        var heard = 0;
        var listener = new NotificationCommand<Kind>(bus, Kind.A, Kind.B);
        listener.OnUpdate = (kind, target) =>
        {
            heard++;
            if (kind != Kind.A)
                return;
            bus.Notify(Kind.B, target, synchronous: true);
            bus.Notify(Kind.B, target);
        };

        Assert.Equal(0, Allocations.OfWarm(Round));
        // Two posts of A each cause one B at once and one in the second Update, which makes 6 a
        // pass, over two passes.
        Assert.Equal(12, heard);

        void Round()
        {
            listener.Run(Kind.NONE, null);
            bus.Notify(Kind.A, "oak");
            bus.Notify(Kind.A, "elm");
            bus.Update();
            bus.Update();
            listener.Trigger(EventState.KILL);
        }
    }

    void Listen(Action<Command, object?>? then = null)
    {
        var listener = new NotificationCommand<Kind>(bus, Kind.A, Kind.B);
        listener.OnUpdate = (kind, target) =>
        {
            // Noted before the extra step runs, so a listener that throws or stops still leaves
            // its entry.
            heard.Add($"{kind}{target}");
            then?.Invoke(listener, target);
        };
        listener.Run(Kind.NONE, null);
    }
}
