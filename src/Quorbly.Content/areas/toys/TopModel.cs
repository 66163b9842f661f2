/*
 * Makes a spinning top from a single rigid mesh, with no jointed parts. Build shows the shared
 * mesh on the slot's object and adds its colliders, sound and behaviour.
 */
namespace Quorbly.Content;

/// <summary>A striped top on a point, with a knob to wind it by.</summary>
public static class TopModel
{
    /// <summary>
    /// The sign of sin(4 * angle) changes every 45 degrees, giving four red and four butter
    /// sectors: 22.5 degrees is red, 67.5 is butter.
    /// </summary>
    static readonly Mesh Mesh = Shape.Join(
        Shapes.Lathe([new(0f, 0f), new(0.12f, 0.1f), new(0.62f, 0.55f), new(0.66f, 0.7f), new(0.4f, 0.9f), new(0f, 0.95f)], 20)
            .Paint(point => MathF.Sin(MathF.Atan2(point.Z, point.X) * 4f) > 0f ? Palette.Red : Palette.Butter),
        Shapes.Drum(0.1f, 0.35f, 0.04f, 10).Paint(Clockwork.Brass).At(0f, 0.92f, 0f)).ToMesh();

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        var top = slot.Toy.Tagged(Tags.Top).Showing(Mesh, Materials.Clay(gloss: 0.3f)).With(new SphereCollider { Centre = Vector3.Up * 0.6f, Radius = 0.85f });
        top.AddShadow(1.5f);
        // The body's sphere has its radius equal to its centre's height, 0.6, so its underside is
        // level with the point at the origin.
        return top.With(
            new Animator(new AnimatorState("Still", new(1f, Loops: true))),
            new RigidBody { Shape = top.Add(new SphereCollider { Centre = Vector3.Up * 0.6f, Radius = 0.6f, Enabled = false }), Enabled = false },
            new SoundSource { Sound = ToySounds.LadybirdWhirrs, Loops = true, RollOff = ToySounds.Earshot },
            new LimitDragToPlayArea { skin = 0.7f },
            new SpinningTop { lidClosedRefTransform = slot.PressedIn, dragDistanceFromCamera = 17.5f });
    }
}
