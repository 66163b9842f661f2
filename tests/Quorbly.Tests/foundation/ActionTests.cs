/*
 * Checks the order in which queued actions start, end, get replaced and are cancelled. The test
 * class is itself the agent that owns the queue. Step makes an action whose name decides its
 * outcome, Run updates the service and joins what was heard, and the result is compared with a
 * story such as "a X failed".
 */
using Larkwheel.ActionManagement;
using Action = Larkwheel.ActionManagement.Action;

namespace Quorbly.Tests;

public sealed class ActionTests : IActionAgent
{
    readonly ActionManagementService service = new();
    readonly List<string> heard = [];

    public ActionTests()
    {
        service.FinishedAction.AddListener(() => heard.Add("finished"));
        service.FailedAction.AddListener(() => heard.Add("failed"));
    }

    public bool IsValid { get; private set; } = true;

    /// <summary>Of the children, "a" succeeds, "X" fails and "-" never ends. Each is heard as it starts.</summary>
    [Theory]
    [InlineData("sequence", "ab", "a b finished")]
    [InlineData("sequence", "aXb", "a X failed")]
    [InlineData("selector", "Xab", "X a finished")]
    [InlineData("selector", "XY", "X Y failed")]
    [InlineData("group", "XY", "X Y finished")]
    [InlineData("group", "a-", "a -")]
    [InlineData("priority", "a-", "a - finished")]
    [InlineData("priority", "Xa", "X a failed")]
    public void ACompositeEndsOnceAndLeavesTheNextActionItsTurn(string kind, string children, string story)
    {
        var actions = children.Select(name => Step(name)).ToArray();
        // By the cases above, a group finishes even if its children fail, while a priority group
        // ends as its first child does and doesn't wait for the rest.
        service.Enqueue(this, kind switch
        {
            "sequence" => new ActionSequence(true, actions),
            "selector" => new ActionSelector(true, actions),
            "group" => new ActionGroup(true, actions),
            _ => new PriotisedActionGroup(true, actions),
        });
        // Shows whether the composite gave up its turn: z is heard after one that ended, and not
        // after the group that waits for "-".
        service.Enqueue(this, Step('z'));
        Assert.Equal(story.EndsWith('-') ? story : story + " z finished", Run());
    }

    [Theory]
    [InlineData(true, "cancelled c finished")]
    [InlineData(false, "a finished c finished")]
    public void ANewActionReplacesTheQueueButWaitsForOneThatRefuses(bool canCancel, string story)
    {
        service.Enqueue(this, Step('a', canCancel));
        service.Enqueue(this, Step('b'));
        // Drops the waiting b in both cases. A running action that can be cancelled stops at once;
        // one that refuses finishes first, and then c starts.
        service.SetAction(this, Step('c'));
        Assert.Equal(story, Run());
    }

    [Fact]
    public void AnAgentThatIsGoneLosesItsActionsByForce()
    {
        // The step refuses to be cancelled, yet is heard as cancelled once the agent is no longer
        // valid.
        service.Enqueue(this, new ActionGroup(false, Step('-', canCancel: false)));
        service.Enqueue(this, Step('b'));
        service.Update();
        IsValid = false;
        // Run comes first in the tuple, so the count is taken after the updates. The waiting b is
        // never heard.
        Assert.Equal(("- cancelled", 0), (Run(), service.Count(this)));
    }

    IAction Step(char name, bool canCancel = true)
    {
        // The dash is tested first; of the letters, upper case fails and lower case succeeds.
        var outcome = name == '-' ? ActionState.InProgress : char.IsUpper(name) ? ActionState.Failure : ActionState.Success;
        var action = new Action(() => heard.Add($"{name}"), () => outcome, canCancel);
        action.Cancelled.AddListener(() => heard.Add("cancelled"));
        return action;
    }

    string Run()
    {
        for (var frame = 0; frame < 12; frame++) service.Update();
        return string.Join(' ', heard);
    }
}
