/*
 * Checks when listeners of the message bus come into force and which messages reach them.
 * MessageBus is static, so the tests rely on a TestApp to give them a running bus and frames. Hear
 * collects each message's number in order of arrival.
 */
namespace Ringway.Engine.Tests;

public sealed class MessageBusTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<int> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_listener_comes_and_goes_with_the_next_frame_and_counts_once()
    {
        MessageBus.AddListener("Ping", Hear);
        MessageBus.AddListener("Ping", Hear);
        MessageBus.Send("Ping", 1);
        app.Step();
        MessageBus.Send("Ping", 2);
        MessageBus.RemoveListener("Ping", Hear);
        MessageBus.Send("Ping", 3);
        app.Step();
        MessageBus.Send("Ping", 4);

        // 1 comes before the listener is in force and 4 after it has gone. 3 is still heard
        // because removal waits for the next frame, and 2 is heard once despite the double
        // registration.
        Assert.Equal([2, 3], heard);
    }

    [Fact]
    public void A_listener_added_and_removed_within_a_frame_is_not_left_behind()
    {
        MessageBus.AddListener("Ping", Hear);
        MessageBus.RemoveListener("Ping", Hear);
        app.Step();

        Assert.Equal(0, MessageBus.ListenerCount);
    }

    [Fact]
    public void A_message_waits_for_its_delay_and_reaches_only_its_filter()
    {
        MessageBus.AddListener("Ping", Hear, atOnce: true, filter: "us");
        MessageBus.Send("Ping", 1, delay: 0.5f, filter: "us");
        MessageBus.Send("Ping", 2, filter: "them");
        MessageBus.Send("Ping", 3, filter: "us");
        app.Run(0.5);

        // atOnce spares the listener the wait for a frame. 3 overtakes the delayed 1, and 2 has
        // another filter.
        Assert.Equal([3, 1], heard);
    }

    void Hear(Message message) => heard.Add(message.Data.Int);
}
