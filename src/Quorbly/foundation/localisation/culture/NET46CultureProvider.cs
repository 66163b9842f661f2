/*
 * Passes on the current thread's .NET culture at each read.
 */
using System.Globalization;

namespace Larkwheel.Localisation;

public sealed class NET46CultureProvider : ICultureProvider
{
    public CultureInfo CurrentCulture => CultureInfo.CurrentCulture;
}
