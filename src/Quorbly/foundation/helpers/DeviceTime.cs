namespace Quorbly.Foundation;

public static class DeviceTime
{
    /// <summary>The present moment as the device's culture writes it. Some calendars can't express every date.</summary>
    public static string Format(string pattern, string fallback)
    {
        try
        {
            return Clock.Date.ToString(pattern, App.Device.Locale);
        }
        catch (ArgumentOutOfRangeException)
        {
            return fallback;
        }
    }
}
