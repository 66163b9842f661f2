/*
 * Names the preferences that the review rule and the metrics share, each marked with the type it
 * is stored as. The strings are the storage keys themselves: a changed one no longer finds the
 * value saved under the old name.
 */
namespace Larkwheel.InAppReview;

public static class PlayerPrefKeys
{
    /// <summary>
    /// While this is set, ShowInAppReview returns 0 and starts nothing.
    /// </summary>
    [PlayerPrefKey(PlayerPrefKeyType.Boolean)]
    public const string UserReviewedAppPrefString = "larkwheel.in_app_review.user_reviewed_app";

    [PlayerPrefKey(PlayerPrefKeyType.Boolean)]
    public const string InAppReviewShownAtLeastOncePrefString = "larkwheel.in_app_review.shown_at_least_once";

    [PlayerPrefKey(PlayerPrefKeyType.Single)]
    public const string SecondsInAppPrefString = "larkwheel.metrics.seconds_in_app";

    [PlayerPrefKey(PlayerPrefKeyType.Single)]
    public const string SecondsInAppSinceLastRateRequestPrefString = "larkwheel.metrics.seconds_in_app_since_last_rate_request";

    [PlayerPrefKey(PlayerPrefKeyType.Int32)]
    public const string SessionCountPrefString = "larkwheel.metrics.session_count";
}
