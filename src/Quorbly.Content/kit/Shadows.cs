namespace Quorbly.Content;

/// <summary>Soft contact shadows. Everything that stands has one.</summary>
public static class Shadows
{
    /// <summary>Before everything else that is see-through.</summary>
    public const int SortingOrder = -10;

    public const float Strength = 0.3f;

    /// <summary>One unit wide, white, and fading to its rim.</summary>
    public static readonly Shape Blob = (Shapes.Flat(Outlines.Oval(0.26f, 0.26f, 14))
        + Shapes.Sheet(14, 1, (u, v) => new(Outlines.Direction(360f * u) * float.Lerp(0.48f, 0.26f, v), 0f)))
        .Paint(point => Color.White.WithAlpha(point.Length() < 0.3f ? 1f : 0f));

    static readonly Mesh BlobMesh = Blob.ToMesh();

    extension(SceneObject self)
    {
        /// <summary>A shadow that follows its object and fades as it rises above the height at which it rests.</summary>
        public Renderer AddShadow(float width, float restingHeight = 0f, float strength = Strength, float fadeOffHeight = 4f)
        {
            var shadow = NewShadow(self, new(width));
            shadow.Add(new ShadowGeneric { maxStrength = strength, heightOffset = -restingHeight, fadeOffHeight = fadeOffHeight, tintColor = Palette.Shadow });
            return shadow.Get<Renderer>();
        }

        /// <summary>A shadow at the foot of something that never leaves the ground.</summary>
        public Renderer AddStillShadow(float width, float depth, float strength = Strength) =>
            NewShadow(self, new(width, depth, 1f)).With(new ShadowStatic { shadowColor = Palette.Shadow.WithAlpha(strength) }).Get<Renderer>();
    }

    static SceneObject NewShadow(SceneObject parent, Vector3 size)
    {
        var shadow = parent.AddChild("Shadow", turned: new(90f, 0f, 0f)).Showing(BlobMesh, Materials.Sticker(), SortingOrder);
        shadow.LocalScale = size;
        return shadow;
    }
}
