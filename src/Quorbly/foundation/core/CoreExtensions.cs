/*
 * Small helpers for arrays, lists and text. Next remembers its position for each array in a static
 * table until ClearNextIndexes empties it.
 */
namespace Quorbly.Foundation;

public static class CoreExtensions
{
    /// <summary>
    /// Arrays compare by reference, so two arrays with equal contents keep separate positions.
    /// </summary>
    static readonly Dictionary<Array, int> Indexes = [];

    /// <summary>The array's elements in turn, starting over after the last.</summary>
    public static T Next<T>(this T[] array) => array[Indexes[array] = (Indexes.GetValueOrDefault(array, -1) + 1) % array.Length];

    public static void ClearNextIndexes() => Indexes.Clear();

    public static T? Pick<T>(this T[]? array) => array is { Length: > 0 } ? Dice.Pick(array) : default;

    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        // Works in place from the end, settling position n - 1 on each pass.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Dice.Whole(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
        return list;
    }

    /// <summary>
    /// Null, 1 and yes all give false.
    /// </summary>
    public static bool ToBoolean(this string? value) => string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
}
