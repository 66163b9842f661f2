namespace Quorbly.Outside;

/// <summary>Adds up the time spent on one kind of play, and sends an event for every 15 s of it.</summary>
public sealed class TimeTracker(string activityName)
{
    const float Tick = 15f;

    public float Seconds { get; private set; }

    public void CountFrame()
    {
        Seconds += Clock.Delta;
        if (Seconds <= Tick) return;

        Seconds = 0f;
        sendEventTick(activityName);
    }

    public static void sendEventTick(string activityName)
    {
        var tick = new AnalyticsEvent("TimeTracking");
        tick.Add("ActivityName", activityName);
        AnalyticsSender.SendEvent(tick);
    }
}
