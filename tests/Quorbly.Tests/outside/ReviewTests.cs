/*
 * Checks when the app asks for a review and how it counts time in use. The state lives in
 * preferences, which tests fill in before a controller or service starts and read back afterwards.
 * The last test goes through the desktop plugins to the store's dialogue.
 */
using Larkwheel.InAppReview;
using static Larkwheel.InAppReview.PlayerPrefKeys;

namespace Quorbly.Tests;

public sealed class ReviewTests : BenchTest
{
    sealed class OtherController : InAppReviewGoogleController;

    static float SinceLastRequest => Preferences.GetFloat(SecondsInAppSinceLastRateRequestPrefString);

    /// <summary>
    /// The limit is 120 days of use: 120 * 86,400 = 10,368,000 seconds, while 9,000,000 is about
    /// 104 days. A first request needs no such wait, and a user who has reviewed is not asked.
    /// </summary>
    [Theory]
    [InlineData(false, false, 50f, true)]
    [InlineData(true, false, 50f, false)]
    [InlineData(false, true, 9_000_000f, false)]
    [InlineData(false, true, 10_368_000f, true)]
    public void ARequestIsRecordedTheFirstTimeAndAfterFourMonthsOfUse(bool reviewed, bool askedBefore, float seconds, bool recorded)
    {
        Preferences.SetFlag(UserReviewedAppPrefString, reviewed);
        Preferences.SetFlag(InAppReviewShownAtLeastOncePrefString, askedBefore);
        Preferences.SetFloat(SecondsInAppSinceLastRateRequestPrefString, seconds);
        ServiceContainer.RemoveService<IInAppReviewService>();
        new SceneObject("Review").Add(new InAppReviewController());
        bench.Frames();
        Assert.Equal((recorded ? 0f : seconds, recorded || askedBefore), (SinceLastRequest, Preferences.GetFlag(InAppReviewShownAtLeastOncePrefString)));

        if (!recorded) return;
        // Now 2e7 seconds, about 231 days, are well past the limit. The value is not set back to
        // zero, so a second request in the same run is not recorded.
        Preferences.SetFloat(SecondsInAppSinceLastRateRequestPrefString, 2e7f);
        InAppReview.Instance.ShowInAppReview(null);
        Assert.Equal(2e7f, SinceLastRequest);
    }

    [Fact]
    public void ARequestWaitsThreeTimesForTheSettingsUnlessItIsCancelled()
    {
        ServiceContainer.AddService<IAppMetricsService>(AppMetrics.Instance);
        var heard = new List<string>();
        // ShowInAppReview returns what CancelInAppReview needs. The cancelled request's callback
        // must stay silent even after the other's has come, between 59 and 61 seconds.
        InAppReview.Instance.CancelInAppReview(InAppReview.Instance.ShowInAppReview(() => heard.Add("cancelled")));
        InAppReview.Instance.ShowInAppReview(() => heard.Add("kept"));
        bench.Seconds(59f);
        Assert.Empty(heard);
        bench.Seconds(2f);
        Assert.Equal(["kept"], heard);
    }

    /// <summary>
    /// Going away after 3 seconds neither stores the time nor starts a new session; after 6 seconds
    /// it does both. TimeInApp runs on in either case, so it ends one second above the start value.
    /// </summary>
    [Theory]
    [InlineData(3f, 1, 0f)]
    [InlineData(6f, 2, 6f)]
    public void GoingAwayAndComingBackCountsOnlyAfterTheFirstSeconds(float after, int sessions, float stored)
    {
        var metrics = AppMetrics.Instance;
        bench.Seconds(after);
        bench.Host.SetBackground(true);
        bench.Host.SetBackground(false);
        bench.Seconds(1f);
        Assert.Equal(sessions, metrics.SessionCount);
        Assert.Equal(stored, Preferences.GetFloat(SecondsInAppPrefString), tolerance: 0.01f);
        Assert.Equal(after + 1f, metrics.TimeInApp, tolerance: 0.01f);
    }

    [Fact]
    public void TheStoresDialogueIsTriedOnceAndFindsNoStore()
    {
        OutsideServices.InstallPlugins();
        InAppReviewWrapper.ShowInAppReviewDialog();
        // Once the dialogue has been shown, asking for a controller of another type throws.
        Assert.Throws<InvalidOperationException>(InAppReviewGoogleController.InstanceOf<OtherController>);
        bench.Frames();
        InAppReviewWrapper.ShowInAppReviewDialog();
        // The dialogue was asked for twice, yet the line may stand in the log just once.
        Assert.Single(bench.Lines, "InAppReview: StoreNotFound");
    }
}
