namespace Larkwheel.InAppReview;

/// <summary>When a review may be asked for. The time in the app is in seconds, and the months are months of use.</summary>
public readonly record struct InAppReviewProperties(bool isEnabled, int minLaunches, float minTimeInApp, int minTimeBetweenRateRequestsMonths)
{
    public static readonly InAppReviewProperties Default = new(isEnabled: true, minLaunches: 0, minTimeInApp: 0f, minTimeBetweenRateRequestsMonths: 4);
}
