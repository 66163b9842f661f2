namespace Quorbly.Content;

/// <summary>The music area: the platform at the back of the stage, the shapes' spots round it, and a lane between them for dancing.</summary>
public static class MusicCorner
{
    /// <summary>The band is heard from here, under the camera, which puts it out of earshot of the next area.</summary>
    static readonly Vector3 Audience = new(Map.Music, 0f, -14.6f);

    /// <summary>None is on the right of the lane, where the caterpillar comes in.</summary>
    static readonly Vector2[] Spots = [new(-5.6f, 6.2f), new(-6.4f, 1.8f), new(-4.5f, -2.2f), new(-2.1f, -2.8f), new(0.3f, -3f), new(2.7f, -2.8f)];

    static readonly Texture Quaver = Art.Drawing(64, 64, """
        <g fill="#fff"><ellipse cx="23" cy="48" rx="14" ry="11"/><path d="M29 48V5h8c2 9 18 10 17 27c-4-7-10-9-17-10v26z"/></g>
        """);

    public static SceneObject Build()
    {
        var area = Make.Object(MusicArea.ObjectName, Audience);
        var platform = MusicPlatform.Build(area, OnStage(new(0f, 4.6f)));
        var notes = area.AddChild("Notes").Add(new ParticleEmitter
        {
            Material = Materials.Sticker(Quaver),
            Colors = Paints.All,
            Size = (0.5f, 0.8f),
            Life = (0.9f, 1.4f),
            Scatter = (2f, 3.2f),
            Velocity = new(0f, 3.2f, -1f),
            Drag = 1.6f,
            EndSize = 0.8f,
        });
        foreach (var (x, z) in Bandstand.InTheWay) area.AddChild("Prop", OnStage(new(x, z))).Add(new NavigationObstacle { Radius = 1f });
        return area.With(
            new SoundSource { Loops = true, RollOff = (12f, 29f) },
            new MusicArea
            {
                shapeTemplates = Array.ConvertAll(ShapeKind.All, kind => kind.Twins),
                holeTemplates = Array.ConvertAll(ShapeKind.All, kind => kind.Hole),
                musicLoopsInstrument = Band.Loops,
                musicLoopsHarp = Band.Harps,
                shapeInitPositions = Array.ConvertAll(Spots, OnStage),
                plattform = platform,
                clockWorkAudioSource = platform.Add(new SoundSource { Sound = Band.Clockwork, Loops = true, PlaysWhenEnabled = true, RollOff = (22f, 34f) }),
                burst = notes.Owner.Add(new DotParticleBurst { dotParticles = [notes] }),
            });
    }

    static Vector3 OnStage(Vector2 spot) => new(spot.X, 0f, spot.Y - Audience.Z);
}
