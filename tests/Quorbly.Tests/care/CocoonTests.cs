/*
 * Runs the counts 1 to 100 through Cocoon.Milestone and checks which give an analytics event;
 * OfType drops the rest.
 */
namespace Quorbly.Tests;

public sealed class CocoonTests
{
    [Fact]
    public void Only_the_first_five_butterflies_and_three_round_counts_are_reported()
    {
        var reported = Enumerable.Range(1, 100).Select(Cocoon.Milestone).OfType<AnalyticsEvent>().Select(sent => sent.eventParams["Amount"]);
        Assert.Equal(["1 or more", "2 or more", "3 or more", "4 or more", "5 or more", "10 or more", "25 or more", "50 or more"], reported);
    }
}
