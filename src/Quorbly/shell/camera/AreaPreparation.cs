using System.Reflection;

namespace Quorbly.Shell;

/// <summary>
/// Paints what an open area shows, off the frame's thread, when the camera first comes near it: as it comes to rest on the
/// area beside, so that the drawings are ready by the time a swipe brings them into view, and an area that a day never
/// visits is never painted. The sounds that its things keep to play are made with it, and the overlay's pictures with each;
/// and before them, the things that are loaded into the area (<see cref="AreaContentLoader"/>).
/// </summary>
public sealed class AreaPreparation : Component
{
    /// <summary>From one area's snap point past the next one's, on either side.</summary>
    const float Reach = 32f;

    /// <summary>Half the width of an area, measured from its snap point.</summary>
    const float HalfWidth = 15f;

    readonly HashSet<string> prepared = [], headedFor = [];
    Task? painting;
    bool preparing;
    float lastX = float.NaN;

    /// <summary>How far the camera may be from an area's snap point and still be leaving it, not heading for it.</summary>
    const float Leaving = 2f;

    /// <summary>The least a frame's move that counts as heading somewhere: a camera that follows the caterpillar drifts less.</summary>
    const float Heading = 0.12f;

    protected override void OnUpdate()
    {
        PaintLargeAhead();
        if (preparing) return;

        foreach (var point in Scene.FindAllByTag(Tags.CameraSnapPoint))
        {
            if (MathF.Abs(point.X - Owner.X) > Reach || !prepared.Add(point.Name)) continue;
            Start(Prepare(point));
            return;
        }
    }

    /// <summary>The things that are loaded into the area come first, and then what they and the scene's things there show.</summary>
    IEnumerable<Wait> Prepare(SceneObject point)
    {
        preparing = true;
        if (Scene.Find<AreaContentLoader>() is { } loader) yield return loader.Load(point);
        var (textures, sounds) = Gathered(point.X);
        yield return Worker.Do(() =>
        {
            foreach (var texture in textures) texture.PrepareAhead();
            foreach (var sound in sounds) sound.MakeAhead();
        });
        preparing = false;
    }

    /// <summary>
    /// Large pictures wait until the camera moves towards their area, dragged or gliding: painted ahead as it comes near, they
    /// would be held for as long as the camera rests beside it, and painted as they are first drawn, they held the frame's thread
    /// for a tenth of a second. Once shown, their pixels are let go again.
    /// </summary>
    void PaintLargeAhead()
    {
        var (moved, x) = (Owner.X - lastX, lastX = Owner.X);
        if (!(MathF.Abs(moved) > Heading) || painting is { IsCompleted: false }) return;

        var next = Scene.FindAllByTag(Tags.CameraSnapPoint).Where(point => (point.X - x) * MathF.Sign(moved) > Leaving)
            .MinBy(point => MathF.Abs(point.X - x));
        if (next == null || !headedFor.Add(next.Name)) return;
        var (textures, _) = Gathered(next.X, reaching: true);
        painting = Worker.Start(() =>
        {
            foreach (var texture in textures) texture.PrepareAhead(headedFor: true);
            return true;
        });
    }

    /// <summary>
    /// The textures and sounds of what is within an area, and the textures of the overlay: of the things whose middle is
    /// within it, or, <paramref name="reaching"/>, of all that reach into it or the view's edges there, such as a pond's ice that
    /// spans two areas and is seen from a third.
    /// </summary>
    static (HashSet<Texture>, HashSet<Sound>) Gathered(float x, bool reaching = false)
    {
        var (textures, sounds) = (new HashSet<Texture>(), new HashSet<Sound>());
        foreach (var thing in Scene.Objects)
        {
            if (!thing.IsActive) continue;
            var near = MathF.Abs(thing.X - x) < HalfWidth;
            foreach (var component in thing.Components)
            {
                var material = component switch
                {
                    Renderer { Enabled: true } renderer when Within(renderer.Bounds, x, reaching) => renderer.Material,
                    Graphic { Enabled: true } graphic => graphic.Material,
                    _ => null,
                };
                if (material?.Texture is { } texture) textures.Add(texture);
                if (material != null) textures.UnionWith(material.Textures.Values);
                if (near) sounds.UnionWith(HeardBy(component));
            }
        }
        return (textures, sounds);
    }

    static bool Within(Bounds bounds, float x, bool reaching) => reaching
        ? bounds.Min.X < x + Reach && bounds.Max.X > x - Reach
        : MathF.Abs(bounds.Centre.X - x) < HalfWidth;

    static readonly Dictionary<Type, FieldInfo[]> soundFields = [];

    /// <summary>The sounds that a component keeps to play, one by one or in a list.</summary>
    static IEnumerable<Sound> HeardBy(Component component)
    {
        var type = component.GetType();
        if (!soundFields.TryGetValue(type, out var fields))
        {
            soundFields[type] = fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field.FieldType == typeof(Sound) || typeof(IEnumerable<Sound>).IsAssignableFrom(field.FieldType))];
        }
        foreach (var field in fields)
        {
            switch (field.GetValue(component))
            {
                case Sound sound: yield return sound; break;
                case IEnumerable<Sound> list: foreach (var sound in list) yield return sound; break;
            }
        }
        if (component is SoundSource { Sound: { } played }) yield return played;
    }
}
