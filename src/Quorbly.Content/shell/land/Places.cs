namespace Quorbly.Content;

/// <summary>
/// Where the props stand that the ground makes room for. What builds a prop, the tufts and the fallen leaves all read its
/// place from here, so that moving one is one edit, and a new one is kept clear of tufts by the line that places it.
/// </summary>
public static class Places
{
    static readonly List<Place> kept = [];

    public static readonly Place AppleTree = Keep(new(new(Map.Feeding - 6.7f, 0f, 5f), new(1.1f, 1.5f), new(0f, -0.3f)));
    public static readonly Place PearTree = Keep(new(new(Map.Feeding + 6.7f, 0f, 5f), new(1.1f, 1.5f), new(0f, -0.3f)));

    /// <summary>The clear patch takes in its cloth too.</summary>
    public static readonly Place Basket = Keep(new(new(Map.Feeding - 3.2f, 0f, 7f), new(2.6f, 2.4f), new(0f, -0.3f)));

    /// <summary>In clear view behind the clearing, where each day's crate stands.</summary>
    public static readonly Place Crate = Keep(new(new(Map.Feeding + 4.67f, 0f, 9.36f), new(2.2f, 1.5f), new(0f, -0.16f)));

    public static readonly Place SwingTree = Keep(new(new(Map.Play - 10.4f, 0f, 8.2f), new(1.2f, 1.5f), new(0f, -0.3f)));

    /// <summary>Every place, each with the ground it keeps clear.</summary>
    public static IReadOnlyList<Place> All => kept;

    static Place Keep(Place place)
    {
        kept.Add(place);
        return place;
    }
}

/// <summary>
/// The foot of a prop, and the patch of ground round it on which nothing is sown: its half size in x and z, and how far its
/// middle lies from the foot.
/// </summary>
public readonly record struct Place(Vector3 At, Vector2 ClearHalf, Vector2 ClearShift = default)
{
    public Vector2 ClearMiddle => At.XZ + ClearShift;
}
