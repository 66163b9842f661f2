/*
 * Compares languages by enum value and hashes them by number, so equal ones hash alike.
 */
namespace Larkwheel.Localisation.Serialization;

public sealed class SystemLanguageComparer : IEqualityComparer<SystemLanguage>
{
    public static readonly SystemLanguageComparer Instance = new();

    public bool Equals(SystemLanguage x, SystemLanguage y) => x == y;

    public int GetHashCode(SystemLanguage language) => (int)language;
}
