/*
 * Pins the order in which listeners and messages are handled by event slots, messaging channels
 * and the state machine. Callbacks write to one shared list, which is then compared as a whole.
 * Two of the tests change the registrations from inside a running callback, where the order is
 * easiest to break.
 */
using Larkwheel.Events;
using Larkwheel.Messaging;
using Larkwheel.StateMachine;

namespace Quorbly.Tests;

public sealed class MessagingTests : BenchTest
{
    readonly List<object?> heard = [];

    [Fact]
    public void ASlotCallsPlainListenersFirstAndThoseAddedMeanwhileToo()
    {
        var slot = new EventSlot<int>();
        // Three additions less one removal leave two calls. The plain listener runs before them
        // though added later, and so does the one it adds during the trigger.
        for (var i = 0; i < 3; i++) slot.AddListener(Typed);
        slot.RemoveListener(Typed);
        slot.AddListener(() => slot.AddListener(() => heard.Add("late")));
        slot.Trigger(7);
        Assert.Equal(["late", 7, 7], heard);

        void Typed(int value) => heard.Add(value);
    }

    [Fact]
    public void ADispatchReachesThoseRegisteredWhenItBeganAndQueuesKeepTheirOrder()
    {
        var manager = MessagingManager.Instance;
        // The single registration displaces both handlers, but the dispatch under way still
        // reaches the second. On the next dispatch the new one runs alone; otherwise the null
        // message would have added a null to the list.
        manager.RegisterEvent("news", "rain", _ => manager.RegisterSingleEvent("news", "rain", _ => heard.Add("only")));
        manager.RegisterEvent("news", MessagingManager.Hash("rain"), news => heard.Add(news?.m_Type));
        manager.DispatchEvent("news", "rain", new());
        manager.DispatchEvent("news", "rain", null);
        Assert.Equal([MessagingManager.Hash("rain"), "only"], heard);
        Assert.Single(bench.Lines, "Channel news not found. Maybe its missing registering.");

        manager.QueueMessage("news", new(1));
        manager.QueueMessage("news", new SimpleMessage());
        Assert.Equal(1, manager.DequeueMessage("news").m_Type);
        manager.ClearChannel("news");
        Assert.Empty(manager.GetChannel("news").EventList());
        Assert.Throws<InvalidOperationException>(() => manager.DequeueMessage("news"));
    }

    [Fact]
    public void AStateIsEnteredOnceLoopsEachFrameAndIsLeft()
    {
        var machine = Make.Object("Machine").Add(new StateMachine());
        var state = new BehaviourState(() => heard.Add("enter"), () => heard.Add("loop"), () => heard.Add("exit"));
        // The repeated state is not entered again, and the frame after null adds no loop.
        foreach (var next in new[] { state, state, null })
        {
            machine.ChangeState(next);
            bench.Frames();
        }
        Assert.Equal(["enter", "loop", "loop", "exit"], heard);
    }
}
