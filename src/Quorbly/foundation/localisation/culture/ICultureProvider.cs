/*
 * Lets callers read a culture without knowing its source.
 */
using System.Globalization;

namespace Larkwheel.Localisation;

public interface ICultureProvider
{
    CultureInfo CurrentCulture { get; }
}
