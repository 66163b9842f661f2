using System.Collections;

namespace Playtest;

/// <summary>Picks the points on the screen that a toddler goes for. Null stands for "none in view".</summary>
sealed class MonkeyEye(Random chance, Values values)
{
    /// <summary>Half the time on something touchable.</summary>
    public Vector2 Somewhere()
    {
        var touchable = Scene.FindAll<Component>().Where(component => component is Collider or IPressHandler or IDragHandler && component.IsRunning);
        return (chance.Next(2) == 0 ? OneOf(touchable.Select(component => component.Owner)) : null)
            ?? new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;
    }

    public Vector2? Caterpillar() => OneOf(Scene.FindAllByTag("Caterpillar"));

    /// <summary>The bed, the boat, the vine, the stool: whatever the caterpillar can be put on.</summary>
    public Vector2? Seat() => Scene.Name != "Main" ? null : OneOf(Enumerable.Range(0, ((IList)values.Read("CaterpillarAI.seats")!).Count)
        .Select(index => (SceneObject)values.Read($"CaterpillarAI.seats.{index}.Point")!));

    /// <summary>A music shape and the free hole that it fits: by chance alone the band would never be complete.</summary>
    public (Vector2 Shape, Vector2 Hole)? LooseShape()
    {
        foreach (var shape in Scene.FindAll<Component>().Where(shape => shape.GetType().Name == "MusicShape").OrderBy(_ => chance.Next()))
        {
            if (Targets.IsInView(shape.Owner) && shape.GetType().GetField("hole")!.GetValue(shape) is SceneObject { Tag: "MusicShapeHole" } hole)
                return (Targets.PointOf(shape.Owner), Camera.Main.WorldToScreen(hole.Position).XY);
        }
        return null;
    }

    Vector2? OneOf(IEnumerable<SceneObject> things)
    {
        if (Camera.FindMain() == null) return null;

        // First the kind, or a hundred bubbles would leave nothing else a chance.
        var kinds = things.Where(Targets.IsInView).GroupBy(thing => thing.Name).ToArray();
        if (kinds.Length == 0) return null;

        var alike = kinds[chance.Next(kinds.Length)].ToArray();
        return Targets.PointOf(alike[chance.Next(alike.Length)]);
    }
}
