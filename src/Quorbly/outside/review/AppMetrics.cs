/*
 * Keeps the use figures that the review rule reads: a visit count, total seconds and seconds since
 * the last review request. CountVisit opens a stretch of use at start and at each return, and
 * StoreSeconds adds that stretch to the stored sums on pause. The time properties add the running
 * stretch to a stored sum, so they are current between pauses.
 */
using static Larkwheel.InAppReview.PlayerPrefKeys;

namespace Larkwheel.InAppReview;

/// <summary>Counts launches and seconds of use, in the preferences and nowhere else.</summary>
public sealed class AppMetrics : Singleton<AppMetrics>, IAppMetricsService
{
    /// <summary>A platform may pause and resume an app while it starts; that is no new visit.</summary>
    const float _sBlockPauseTime = 5f;

    float _lastSuspendTime, _awakeTime;

    public int SessionCount => Preferences.GetInt(SessionCountPrefString);
    public float SessionDuration => Clock.RealNow - _lastSuspendTime;
    public float TimeInApp => Preferences.GetFloat(SecondsInAppPrefString) + SessionDuration;
    public float TimeSinceLastRateReqeustSeconds => TimeSinceLastRateRequestSeconds;
    public float TimeSinceLastRateRequestSeconds => Preferences.GetFlag(InAppReviewShownAtLeastOncePrefString) ? SinceLastRequest : 0f;

    float SinceLastRequest => Preferences.GetFloat(SecondsInAppSinceLastRateRequestPrefString) + SessionDuration;

    public void ResetTimeInAppSinceLastRateRequest() => Preferences.SetFloat(SecondsInAppSinceLastRateRequestPrefString, 0f);

    protected override void OnInitialize()
    {
        _awakeTime = Clock.RealNow;
        CountVisit();
    }

    protected override void OnAppPause(bool paused)
    {
        // Started at second 10, the app has pauses and returns ignored before second 15; the
        // stretch then simply runs on.
        if (Clock.RealNow < _awakeTime + _sBlockPauseTime) return;
        if (paused) StoreSeconds();
        else CountVisit();
    }

    void CountVisit()
    {
        Preferences.SetInt(SessionCountPrefString, SessionCount + 1);
        _lastSuspendTime = Clock.RealNow;
    }

    void StoreSeconds()
    {
        // With 100 seconds stored and a stretch of 40, this writes 140. The stretch itself
        // restarts only in CountVisit.
        Preferences.SetFloat(SecondsInAppPrefString, TimeInApp);
        Preferences.SetFloat(SecondsInAppSinceLastRateRequestPrefString, SinceLastRequest);
    }
}
