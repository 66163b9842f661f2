/*
 * Draws distinct whole numbers from a range by drawing again whenever one repeats.
 */
namespace Quorbly.Foundation;

public static class RandomExtras
{
    /// <summary>Distinct random numbers, and at least one.</summary>
    public static int[] PickNumbers(int min, int maxExclusive, int howMany)
    {
        howMany = Math.Max(howMany, 1);
        // With fewer numbers in the range than are wanted, the loop below would never end. Callers
        // get zeros instead.
        if (maxExclusive - min < howMany)
        {
            Log.Error("pickNumbers() function got wrong arguments!!!");
            return new int[howMany];
        }

        var picked = new List<int>(howMany);
        while (picked.Count < howMany)
            if (Dice.Whole(min, maxExclusive) is var number && !picked.Contains(number)) picked.Add(number);
        return [.. picked];
    }
}
