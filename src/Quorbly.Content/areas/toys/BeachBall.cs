/*
 * Turns a toy slot into a beach ball that can be dragged, kicked and bounced. The slot's toy
 * object becomes the ball, and its pressed-in object is passed on as the reference for the closed
 * lid. The ball wears the stripes; the winter texture is published as a resource of its own.
 */
namespace Quorbly.Content;

public static class BeachBall
{
    const float Radius = 0.72f;

    [Resource("Ball_Christmas")]
    public static readonly Texture Winter = Art.Drawing(512, 256, """
        <rect width="512" height="256" fill="#e8383f"/><rect y="62" width="512" height="132" fill="#fff8ea"/>
        <rect y="74" width="512" height="108" fill="#23985a"/><path d="M0 0h512v24H0zM0 232h512v24H0z" fill="#ffd24a"/>
        """ + string.Concat(Enumerable.Range(0, 15).Select(i => $"""
        <path d="M0-36V36M-11-30L0-19L11-30M-11 30L0 19L11 30" transform="translate({51 + i / 3 * 102} 128) rotate({i % 3 * 60})"
              fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"/>
        """)));

    static readonly Texture Stripes = Art.Drawing(384, 192,
        string.Concat(new[] { "f23d46", "fff8ea", "2478e6", "ffc91f", "fff8ea", "25b562" }
            .Select((paint, i) => $"""<rect x="{i * 64}" width="64" height="192" fill="#{paint}"/>"""))
        + """<path d="M0 0h384v22H0zM0 170h384v22H0z" fill="#ff8a2a"/>""");

    static readonly Mesh Mesh = Shapes.Ball(Radius, 28).ToMesh();

    public static SceneObject Build((SceneObject Toy, SceneObject PressedIn) slot)
    {
        // This sphere, 0.15 larger than the ball, is on from the start. The true-sized one belongs
        // to the rigid body and starts disabled, as do the body and the obstacle, so the ball
        // begins without physics.
        var ball = slot.Toy.Tagged(Tags.Ball).Showing(Mesh, Materials.Clay(Stripes, gloss: 0.3f)).With(new SphereCollider { Radius = Radius + 0.15f });
        ball.AddShadow(2f, Radius, fadeOffHeight: 8f);
        var solid = ball.Add(new SphereCollider { Radius = Radius, Enabled = false });
        return ball.With(
            new RigidBody { Shape = solid, Mass = 1.5f, Bounce = 0.68f, SpinDrag = 1.6f, Enabled = false },
            new NavigationObstacle { Radius = Radius, Enabled = false },
            new SoundSource(),
            new LimitDragToPlayArea { skin = Radius },
            new Ball
            {
                lidClosedRefTransform = slot.PressedIn,
                dragDistanceFromCamera = 30f,
                dragDepths = (15f, 17f),
                radius = Radius,
                hitSoundClip = ToySounds.Bounce,
                kickSoundClip = ToySounds.Kick,
            });
    }
}
