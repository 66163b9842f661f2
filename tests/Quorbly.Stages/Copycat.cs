namespace Quorbly.Stages;

/// <summary>The whole game, played by a child who does nothing but watch the hint's hand and then do as it did.</summary>
public sealed class Copycat : Component
{
    const long Finger = 7;

    public int copied;

    static Renderer? Hand => Scene.Find<HintsEngine>() is { Hinted: not null } engine ? engine.handIconRenderer : null;

    public static void Build()
    {
        new SceneObject(nameof(Copycat)) { KeptAcrossScenes = true }.Add(new Copycat());
        StartScenes.Loading();
    }

    protected override void OnFirstFrame() => Start(Play());

    IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Hand != null);
            List<Vector2?> seen = [];
            while (Hand is { } hand)
            {
                var point = HintsEngine.InScene.Owner.Get<Camera>().WorldToScreen(hand.Owner.Position).XY;
                seen.Add(hand.Material.TextureOffset.X > 0f ? point : null);
                yield return Wait.NextFrame;
            }

            var isDown = false;
            foreach (var press in seen.SkipWhile(press => press == null).Append(null))
            {
                if (press is not { } point) Input.Feed.Up(Finger);
                else if (isDown) Input.Feed.Move(Finger, point);
                else Input.Feed.Down(Finger, point);
                isDown = press != null;
                yield return Wait.NextFrame;
            }
            copied++;
        }
    }
}
