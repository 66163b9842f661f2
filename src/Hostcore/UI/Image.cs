/*
 * Shape draws in one of two ways: the shared quad scaled onto the area, or, with a corner size, a
 * mesh of nine pieces whose vertices already stand in local units. Fit matters only to the quad,
 * where it trims the area or the part of the texture that shows.
 */
namespace Hostcore;

/// <summary>A picture, or without a texture a plain colour.</summary>
public sealed class Image : Graphic
{
    Mesh? sliced;
    (Rect, float) slicedFor;

    public Texture? Texture { get => Material.Texture; set => Material.Texture = value; }
    public ImageFit Fit { get; set; }

    /// <summary>Above 0, the texture's four quarters become corners of this size and only its middle lines stretch.</summary>
    public float CornerSize { get; set; }

    private protected override Mesh Shape(Rect area, out Matrix4x4 toLocal)
    {
        toLocal = Matrix4x4.Identity;
        if (CornerSize > 0f) return Sliced(area);

        if (Texture != null && Fit != ImageFit.Stretch)
        {
            var picture = new Vector2(Texture.Width, Texture.Height);
            var ratio = area.Size / picture;
            // For a 100 by 100 picture in a 200 by 100 area, Cover scales by 2 and shows the
            // middle half of its height (scale 0.5, offset 0.25); Contain scales by 1 and narrows
            // the area to 100.
            var size = picture * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
            var shown = Vector2.Min(size, area.Size);
            Material.TextureScale = shown / size;
            Material.TextureOffset = (Vector2.One - Material.TextureScale) / 2f;
            area = Hostcore.Rect.Between(area.Centre - shown / 2f, area.Centre + shown / 2f);
        }
        toLocal = QuadOnto(area);
        return Mesh.Quad;
    }

    Mesh Sliced(Rect area)
    {
        if (sliced != null && slicedFor == (area, CornerSize)) return sliced;

        slicedFor = (area, CornerSize);
        // At most half the shorter side, so that the lines never cross.
        var corner = new Vector2(MathF.Min(CornerSize, MathF.Min(area.Width, area.Height) / 2f));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<float> uv = [0f, 0.5f, 0.5f, 1f];
        sliced ??= new(new Vertex[36], Mesh.QuadTriangles(9));
        for (var i = 0; i < 36; i++)
        {
            var offset = Mesh.Quad.Vertices[i % 4].UV;
            // Four vertices to a piece, three pieces to a row: vertex 21 is in piece 5, column 2
            // of row 1, and its quad corner adds 0 or 1 to each.
            var (column, row) = (i / 4 % 3 + (int)offset.X, i / 12 + (int)offset.Y);
            sliced.Vertices[i] = new(new(lines[column].X, lines[row].Y, 0f), new(uv[column], uv[row]));
        }
        sliced.Changed();
        return sliced;
    }
}
