namespace Larkwheel.InAppReview;

/// <summary>How much the app has been used. Times are real seconds.</summary>
public interface IAppMetricsService
{
    /// <summary>Launches, and returns from the background.</summary>
    int SessionCount { get; }

    float SessionDuration { get; }
    float TimeInApp { get; }

    /// <summary>0 until a review has been requested.</summary>
    float TimeSinceLastRateReqeustSeconds { get; }

    void ResetTimeInAppSinceLastRateRequest();
}
