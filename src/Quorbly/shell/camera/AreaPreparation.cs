using System.Reflection;

namespace Quorbly.Shell;

/// <summary>
/// Paints what an open area shows, off the frame's thread, when the camera first comes near it: as it comes to rest on the
/// area beside, so that the drawings are ready by the time a swipe brings them into view, and an area that a day never
/// visits is never painted. The sounds that its things keep to play are made with it, and the overlay's pictures with each.
/// </summary>
public sealed class AreaPreparation : Component
{
    /// <summary>From one area's snap point past the next one's, on either side.</summary>
    const float Reach = 32f;

    /// <summary>Half the width of an area, measured from its snap point.</summary>
    const float HalfWidth = 15f;

    readonly HashSet<string> prepared = [];
    Task? preparing;

    protected override void OnUpdate()
    {
        if (preparing is { IsCompleted: false }) return;

        foreach (var point in Scene.FindAllByTag(Tags.CameraSnapPoint))
        {
            if (MathF.Abs(point.X - Owner.X) > Reach || !prepared.Add(point.Name)) continue;
            var (textures, sounds) = Gathered(point.X);
            preparing = Worker.Start(() =>
            {
                foreach (var texture in textures) texture.PrepareAhead();
                foreach (var sound in sounds) sound.MakeAhead();
                return true;
            });
            return;
        }
    }

    /// <summary>The textures and sounds of what is within an area, and the textures of the overlay.</summary>
    static (HashSet<Texture>, HashSet<Sound>) Gathered(float x)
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
                    Renderer { Enabled: true } renderer when MathF.Abs(renderer.Bounds.Centre.X - x) < HalfWidth => renderer.Material,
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
