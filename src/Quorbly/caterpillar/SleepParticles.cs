/*
 * Emits a letter every delayBetweenParticles seconds from the first frame on, each moved, scaled
 * and faded by its own Drift, until die clears isAlive. Both coroutines watch that flag: the
 * spawner stops when its current wait ends and later destroys the owner, while letters in the air
 * hurry through the rest of their life.
 */
namespace Quorbly.Caterpillar;

/// <summary>Letters that drift up from the sleeping caterpillar.</summary>
public sealed class SleepParticles : Component
{
    /// <summary>Side by side in the letter's texture.</summary>
    const int Variants = 4;

    public required Template zParticlePrefab;
    /// <summary>
    /// sideToSideSpeed is a time, the seconds of one full swing across, so a larger value sways
    /// slower.
    /// </summary>
    public float delayBetweenParticles = 1f, sideToSideSpeed = 1f, sideToSideSpan = 1f, elevation = 3f, lifeLength = 3f;

    int alternator, offsetAlternator;
    bool isAlive = true;

    public void die() => isAlive = false;

    public IEnumerable<Wait> spawnParticles()
    {
        while (isAlive)
        {
            offsetAlternator = (offsetAlternator + 1) % Variants;
            var letter = zParticlePrefab.Instantiate(Owner);
            var material = letter.Get<Renderer>().Material;
            (material.TextureScale, material.TextureOffset) = (new(1f / Variants, 1f), new((float)offsetAlternator / Variants, 0f));
            Start(Drift(letter, material, side: alternator++ % 2 == 0 ? 1f : -1f));
            yield return Wait.Seconds(delayBetweenParticles);
        }
        yield return Wait.Seconds(lifeLength * 0.25f);
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => Start(spawnParticles());

    IEnumerable<Wait> Drift(SceneObject letter, Material material, float side)
    {
        var fullSize = letter.LocalScale * (1f + 0.5f * Ease.In(Dice.Value));
        var from = Dice.Between(-sideToSideSpan, sideToSideSpan);
        var swayTime = sideToSideSpeed * (side * sideToSideSpan - from) / (2f * sideToSideSpan);
        var (sway, age, life) = (0f, 0f, 0f);
        while (life < lifeLength)
        {
            sway += Clock.Delta;
            if (sway >= swayTime) (sway, swayTime, from, side) = (0f, sideToSideSpeed, side * sideToSideSpan, -side);
            (age, life) = (age + Clock.Delta, life + Clock.Delta);

            // Scaling by life / lifeLength starts the letter on the middle line and widens the
            // sway as it rises.
            var x = Tween.QuadInOut(sway, from, side * sideToSideSpan - from, swayTime) * life / lifeLength;
            letter.LocalPosition = new(x, Tween.QuadIn(life, 0f, elevation, lifeLength), 0f);
            letter.LocalScale = fullSize * Ease.InOut(MathF.Min(age, 1f));
            // Run on past its end, the ease comes back down: the letter fades out again.
            material.Alpha = MathF.Max(0f, Tween.QuadInOut(2f * life, 0f, 1f, lifeLength));
            // With the frame's own step, life now runs five times as fast: even a newborn letter
            // needs only lifeLength / 5, 0.6 s of 3, and is gone before the spawner's last wait of
            // 0.75 s is over.
            if (!isAlive) life += 4f * Clock.Delta;
            yield return Wait.NextFrame;
        }
        letter.Destroy();
    }
}
