namespace Quorbly.Stages;

/// <summary>The whole game, played by a child who does nothing but watch the hint's hand and then do as it did.</summary>
public sealed class Copycat : Component
{
    const long Finger = 7;

    static Renderer? Hand => Scene.Find<HintsEngine>() is { Hinted: not null } engine ? engine.handIconRenderer : null;

    public static void Build() => WholeGame.With(new Copycat());

    protected override void OnFirstFrame() => Start(Play());

    /// <summary>The hints that no scene starts can be asked for by typing their name.</summary>
    protected override void OnUpdate()
    {
        if (Input.Typed != "") World.GameData.Send(Input.Typed);
    }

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
        }
    }
}
