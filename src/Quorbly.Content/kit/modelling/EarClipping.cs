namespace Quorbly.Content;

static class EarClipping
{
    /// <summary>Fills an anticlockwise outline with triangles that face -z.</summary>
    public static int[] Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        while (left.Count > 2)
        {
            // An outline that touches itself may have no true ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear + 1), Corner(ear), Corner(ear - 1));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Corner(place - 1)], outline[Corner(place)], outline[Corner(place + 1)]);
            return Vector2.Cross(b - a, c - b) > 0f && !left.Select(index => outline[index]).Any(p => p != a && p != b && p != c
                && Vector2.Cross(b - a, p - a) >= 0f && Vector2.Cross(c - b, p - b) >= 0f && Vector2.Cross(a - c, p - c) >= 0f);
        }
    }
}
