namespace Quorbly.Outside;

public static class AnalyticsSender
{
    /// <summary>The one place where a back end would be attached. None is: nothing about the child leaves the game.</summary>
    public static void SendEvent(AnalyticsEvent analyticsEvent) { }
}
