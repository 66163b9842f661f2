/*
 * Makes the whole pool once, hidden, on the first frame, and uses it again for each burst; a burst
 * before that finds it empty and shows nothing. Release sends off one particle a frame, and Fly
 * takes it out from the source and then on to the bar, where it hides and sends hit. A burst that
 * comes while particles still fly restarts their Flights, so that the newer flight takes over.
 */
namespace Quorbly.Caterpillar;

/// <summary>
/// Little pictures that burst from the top of the caterpillar's head and fly to a progress bar, which swells as each
/// arrives. They fountain upwards, so that none hangs in front of its face while it beams at what it has done.
/// </summary>
public sealed class SatisfactionParticles : Component
{
    sealed record Particle(SceneObject Object, Renderer Renderer, float Scale, Sequence Flights);

    const float BarDepth = 20f, Crown = 0.55f;

    public required MyParticle[] particleTypes;
    public required SceneObject targetProgressBar, catHeadTransform;

    readonly List<Particle> pool = [];
    Vector2 targetScreenPosition;

    public void burst() => Start(Release(() => catHeadTransform.Position + Crown * Vector3.Up));

    public void burstAtPosition(Vector3 position) => Start(Release(() => position));

    public void hide()
    {
        foreach (var particle in pool) particle.Renderer.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        foreach (var type in particleTypes.SelectMany(type => Enumerable.Repeat(type, type.frequency)))
        {
            var made = type.particlePrefab.Instantiate();
            var (renderer, tile) = (made.Get<Renderer>(), type.textureTileScale);
            // The count so far picks the picture: with a tile of 0.25, the sixth particle in the
            // pool (Count 5) gets 1.25 % 1 = 0.25, the second picture.
            if (tile < 1f) (renderer.Material.TextureScale, renderer.Material.TextureOffset) = (new(tile, 1f), new(tile * pool.Count % 1f, 0f));
            pool.Add(new(made, renderer, type.scale * Dice.Between(0.8f, 1.2f), new()));
        }
        hide();
    }

    IEnumerable<Wait> Release(Func<Vector3> source)
    {
        targetScreenPosition = Scene.Tagged(Tags.UICamera).Get<Camera>().WorldToScreen(targetProgressBar.Position).XY;
        for (var i = 0; i < pool.Count; i++)
        {
            // The source is asked afresh for each particle, so a burst from the head follows it as
            // it moves.
            Start(Fly(pool[i], source()));
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Fly(Particle particle, Vector3 start)
    {
        var (run, body, direction, duration) = (particle.Flights.Restart(), particle.Object, (Dice.InUnitSphere().Normalized + Vector3.Up).Normalized, Dice.Between(0.6f, 1f));
        var (from, change) = (start + 0.25f * direction, direction * Dice.Between(0.7f, 0.9f));
        var spin = Vector3.Forward * Dice.Between(25f, 100f) * Maths.Sign(Dice.Value - 0.5f);
        particle.Renderer.Enabled = true;
        foreach (var t in Frames(duration, run))
        {
            (body.Position, body.LocalScale) = (Tween.QuartOut(t, from, change, duration), new(Tween.QuartOut(t, 0f, particle.Scale, duration)));
            particle.Renderer.Material.Alpha = t < 0.25f ? Tween.CubicIn(t, 0.5f, 0.5f, 0.5f) : 1f;
            body.Rotate(spin * Clock.Delta);
            yield return Wait.NextFrame;
        }

        from += change;
        foreach (var t in Frames(1f, run))
        {
            // The bar's place on the screen becomes a world point again each frame, so that the
            // flight still ends there if the main camera moves.
            body.Position = Tween.QuartIn(t, from, Camera.Main.ScreenToWorld(targetScreenPosition, BarDepth) - from, 1f);
            body.Rotate(spin * Clock.Delta);
            yield return Wait.NextFrame;
        }
        // A flight that a newer one has replaced must not hide the particle, now in use again, nor
        // count as a hit.
        if (!run.IsCurrent) yield break;

        particle.Renderer.Enabled = false;
        targetProgressBar.Send(nameof(UIProgressBar.hit));
    }
}
