/*
 * Makes a new AndroidCultureProvider per call, typed as the interface.
 */
namespace Larkwheel.Localisation;

public static class CultureProviderFactory
{
    public static ICultureProvider Construct() => new AndroidCultureProvider();
}
