/*
 * Answers review requests by running each as a routine that waits for settings, checks the limits
 * against the metrics service and then calls back. ShowInAppReview hands out an id, and
 * CancelInAppReview uses it to stop a routine that is still waiting. A request that passes sets a
 * flag for this run and another in the preferences, which hold back later ones.
 */
using static Larkwheel.InAppReview.PlayerPrefKeys;

namespace Larkwheel.InAppReview;

/// <summary>Decides whether this is a good moment to ask for a review, and keeps a record when it is. It shows nothing itself.</summary>
public sealed class InAppReview : Singleton<InAppReview>, IInAppReviewService
{
    /// <summary>
    /// A month is 2,592,000 seconds, so the default of 4 months asks for 10,368,000 seconds of use
    /// between requests.
    /// </summary>
    const float timeBetweenSetupAttempts = 30f, SecondsInAMonth = 30 * 24 * 60 * 60;
    const int MostSetupAttempts = 3;

    readonly Dictionary<uint, Routine> inAppReviewRequests = [];
    InAppReviewProperties properties;
    /// <summary>
    /// Starts at 1 because 0 tells the caller that no request was made.
    /// </summary>
    uint requestIdentifierCounter = 1;
    /// <summary>
    /// Shared by all requests: together they wait at most three times 30 seconds, after which a
    /// request that finds no settings takes the defaults.
    /// </summary>
    int waitForSetupAttempts;
    bool isSetUp, _hasShownInAppReview;

    public void SetUp(InAppReviewProperties settings) => (properties, isSetUp) = (settings, true);

    public uint ShowInAppReview(Action? callback)
    {
        if (Preferences.GetFlag(UserReviewedAppPrefString)) return 0;

        var id = requestIdentifierCounter++;
        // With settings in place the routine has nothing to wait for and can be done when Start
        // returns. It has then already run its own Remove, so storing it here would leave an entry
        // that nothing clears.
        if (Start(Request(id, callback)) is { IsDone: false } pending) inAppReviewRequests[id] = pending;
        return id;
    }

    public void CancelInAppReview(uint identifier)
    {
        // An unknown id, 0 or a finished request is passed over.
        if (inAppReviewRequests.Remove(identifier, out var pending)) pending.Stop();
    }

    /// <summary>Where a platform's own prompt would be shown. The desktop has none, and the rule never asks for it.</summary>
    public void ShowNativeInAppReview() { }

    static void MarkInAppReviewShownAtLeastOnce(IAppMetricsService? metrics)
    {
        // Metrics can be missing here when the limits are 0, as by default. Nothing is then
        // written to the preferences, and only the flag for this run holds back another request.
        if (metrics == null)
        {
            Log.Info("InAppReview::MarkInAppReviewShownAtLeastOnce - IAppMetricsService is NULL!");
            Log.Exception(new NullReferenceException());
            return;
        }
        Preferences.SetFlag(InAppReviewShownAtLeastOncePrefString, true);
        metrics.ResetTimeInAppSinceLastRateRequest();
    }

    IEnumerable<Wait> Request(uint id, Action? callback)
    {
        while (!isSetUp && waitForSetupAttempts++ < MostSetupAttempts) yield return Wait.Seconds(timeBetweenSetupAttempts);
        if (!isSetUp) SetUp(InAppReviewProperties.Default);

        var metrics = ServiceContainer.GetService<IAppMetricsService>();
        if (CanShowInAppReview(metrics))
        {
            _hasShownInAppReview = true;
            MarkInAppReviewShownAtLeastOnce(metrics);
        }
        inAppReviewRequests.Remove(id);
        // Called whether or not the limits were met, so it signals the end of the request and not
        // a shown review.
        callback?.Invoke();
    }

    /// <summary>Without metrics the app counts as never used.</summary>
    bool CanShowInAppReview(IAppMetricsService? metrics) => properties.isEnabled && !_hasShownInAppReview
        && (metrics?.SessionDuration ?? 0f) >= properties.minTimeInApp
        && (metrics?.SessionCount ?? 0) >= properties.minLaunches
        && (!Preferences.GetFlag(InAppReviewShownAtLeastOncePrefString)
            || metrics?.TimeSinceLastRateReqeustSeconds >= properties.minTimeBetweenRateRequestsMonths * SecondsInAMonth);
}
