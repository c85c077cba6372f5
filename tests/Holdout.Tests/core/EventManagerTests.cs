/*
 * Pins down the order in which the event manager runs handlers and queued calls. DispatchEvent
 * runs handlers at once, while Dispatch and MainThreadDispatchEvent queue work until
 * MainThreadCall drains it. The tests log what runs in heard and compare the whole sequence.
 */
namespace Holdout.Tests;

public sealed class EventManagerTests : TestWorld
{
    private readonly List<string> heard = [];

    [Fact]
    public void Handlers_run_in_order_with_the_arguments_once_for_each_registration()
    {
        void Twice(int number, string word) => heard.Add($"{word}{number}");
        EventManager.AddEvent<int, string>("event", Twice);
        EventManager.AddEvent("event", (int _, string _) => heard.Add("between"));
        EventManager.AddEvent<int, string>("event", Twice);

        EventManager.DispatchEvent("event", 1, "a");
        // Takes away one of the two registrations, the earlier one: the next dispatch gives
        // "between" and then "b2".
        EventManager.RemoveEvent<int, string>("event", Twice);
        EventManager.DispatchEvent("event", 2, "b");
        Assert.ThrowsAny<Exception>(() => EventManager.DispatchEvent("event"));
        EventManager.RemoveAllEvents();
        EventManager.DispatchEvent("event", 3, "c");

        Assert.Equal(["a1", "between", "a1", "between", "b2"], heard);
    }

    [Fact]
    public void A_handler_may_leave_and_bring_another_during_a_dispatch()
    {
        void Once()
        {
            heard.Add("once");
            EventManager.RemoveEvent("event", Once);
            EventManager.AddEvent("event", () => heard.Add("newcomer"));
        }
        EventManager.AddEvent("event", Once);
        EventManager.AddEvent("event", () => heard.Add("regular"));

        EventManager.DispatchEvent("event");
        // The newcomer missed the dispatch that added it and now runs last; the regular was not
        // skipped when its neighbour left.
        EventManager.DispatchEvent("event");

        Assert.Equal(["once", "regular", "regular", "newcomer"], heard);
    }

    [Fact]
    public void A_drain_takes_five_names_and_then_five_callbacks()
    {
        EventManager.AddEvent("event", () => heard.Add("n"));
        for (int i = 0; i < 6; i++) EventManager.Dispatch(() => heard.Add("c"));
        for (int i = 0; i < 7; i++) EventManager.MainThreadDispatchEvent("event");

        // Seven names and six callbacks wait. This drain takes five of each, names first although
        // queued later; the next takes two and one.
        EventManager.MainThreadCall();
        heard.Add("|");
        EventManager.MainThreadCall();

        Assert.Equal("nnnnnccccc|nnc", string.Concat(heard));
    }

    [Fact]
    public void A_failing_callback_ends_the_drain_and_the_rest_waits()
    {
        EventManager.Dispatch(() => throw new InvalidOperationException());
        EventManager.Dispatch(() => EventManager.Dispatch(() => heard.Add("nested")));

        Assert.Throws<InvalidOperationException>(EventManager.MainThreadCall);
        Assert.Empty(heard);
        // The failed callback is gone from the queue. The nested one, queued during this drain,
        // still runs in it.
        EventManager.MainThreadCall();
        Assert.Equal(["nested"], heard);
    }
}
