namespace Quorbly.Content;

/// <summary>Posts, and strings that sag between them with things hung on.</summary>
public static class Garland
{
    /// <summary>Stands a striped post with a knob, under a cap of snow in winter, and tells where a string is tied to it.</summary>
    public static Vector3 AddPost(Scenery scenery, Vector3 foot, float height, Color paint, bool snowy)
    {
        const int stripes = 8;
        var pole = Shape.Many(stripes, i =>
            Shapes.Lathe([new(0.14f, i * height / stripes), new(0.14f, (i + 1) * height / stripes)], 8).Paint(i % 2 == 0 ? paint : Palette.Cream));
        var knob = Shapes.Ball(0.28f, 10).Paint(Palette.Yellow)
            + (snowy ? Shapes.Blob(0.29f, 0.19f, 0.29f, 10).At(0f, 0.17f, 0f).Paint(Palette.Snow) : Shape.None);
        scenery.AddProp(pole + knob.At(0f, height + 0.15f, 0f) + Plants.Pebble(snowy ? Palette.Snow : Palette.Stone).Scale(0.8f), foot, 1.4f);
        return foot + Vector3.Up * (height - 0.15f);
    }

    /// <summary>Each thing hangs from its own origin, and leans with the string.</summary>
    public static Shape Between(Vector3 from, Vector3 to, float sag, int count, Func<int, Shape> thing, float lean = 1f)
    {
        return Shapes.Sweep([.. Enumerable.Range(0, 7).Select(i => At(i / 6f))], 0.03f, 4, 14).Paint(Palette.Cream) + Shape.Many(count, i =>
        {
            var t = (i + 0.8f) / (count + 0.6f);
            var along = At(t + 0.01f) - At(t - 0.01f);
            return thing(i).Turn(0f, 0f, lean * MathF.Atan(along.Y / along.X) * Maths.ToDegrees).At(At(t));
        });

        Vector3 At(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4f * t * (1f - t);
    }

    public static Shape Pennant(Color color) =>
        Shapes.Flat([new(-0.34f, 0f), new(-0.04f, -0.78f), new(0.04f, -0.78f), new(0.34f, 0f)]).Paint(color, color.Lighter(0.2f)).Turn(20f, 0f, 0f);
}
