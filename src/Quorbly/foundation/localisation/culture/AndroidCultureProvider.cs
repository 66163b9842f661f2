/*
 * Builds a culture from the language and country in the device's locale name, leaving out any
 * script between them.
 */
using System.Globalization;
using Larkwheel.Localisation.Services;

namespace Larkwheel.Localisation;

/// <summary>The language and country of the device, as the host reports them; American English when they make no culture.</summary>
public sealed class AndroidCultureProvider : ICultureProvider
{
    public CultureInfo CurrentCulture
    {
        get
        {
            try
            {
                var parts = App.Device.Locale.Name.Split('-');
                // "zh-Hans-CN" becomes "zh-CN", while "sr-Latn" has no two-letter ending and
                // becomes "sr".
                var name = parts is [var language, .., { Length: 2 } country] ? $"{language}-{country}" : parts[0];
                // predefinedOnly makes an unknown name throw instead of yielding a made-up
                // culture, so the catch and the fallback take over.
                if (name != "") return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
            }
            catch (CultureNotFoundException e)
            {
                LocalisationService.Report(LogLevel.Error,
                    $"AndroidLocaleProvider::GetLocaleID - An exception occured trying to get Android locale with message '{e.Message}'.");
                Log.Exception(e);
            }
            return CultureInfo.GetCultureInfo("en-US");
        }
    }
}
