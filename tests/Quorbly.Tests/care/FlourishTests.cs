/*
 * Checks that a sky butterfly, the egg's veil and a burst of particles disappear when their time
 * is up. Each test starts one effect, samples it on its way and looks again at the end.
 */
namespace Quorbly.Tests;

/// <summary>What only passes through the picture must also leave it.</summary>
public sealed class FlourishTests : MainSceneTest
{
    [Fact]
    public void ASkyButterflyGoesAtTheWorldsEdge()
    {
        var butterfly = SkyButterfly.Template.Instantiate();
        var lastX = butterfly.X = Land.East - 5f;
        // The condition also records the position while the butterfly exists, so lastX ends as the
        // last one seen. Flying a unit too far ends the wait and fails the range check.
        RunUntil(() => !butterfly.Exists || (lastX = butterfly.X) > Land.East + 1f);
        Assert.InRange(lastX, Land.East, Land.East + 0.1f);
    }

    [Fact]
    public void TheEggsVeilClearsInASecond()
    {
        HatchScene.Template.Instantiate();
        bench.Frames(2);
        var egg = Scene.Find<Egg>()!;
        egg.Send(nameof(Egg.fadeIn));
        bench.Seconds(0.5f);
        Assert.True(egg.fadeGO.Get<Image>().IsRunning);
        // A quarter is left after half the time, where an even fade would leave half.
        Assert.Equal(0.25f, egg.fadeGO.Get<Image>().Alpha, tolerance: 0.02f);
        bench.Seconds(0.6f);
        Assert.Equal(0f, egg.fadeGO.Get<Image>().Alpha);
    }

    [Fact]
    public void ParticlesBurstFromAPointAndEachHitsTheBarOnce()
    {
        var (point, bar) = (new Vector3(6f, 3f, 0f), new SceneObject("Bar").Add(new HitCounter()));
        var particles = Scene.Find<SatisfactionParticles>()!;
        particles.targetProgressBar = bar.Owner;
        // The particles' renderers are off before the burst. Those of them that are on and near
        // the point afterwards are the ones in flight.
        var hidden = Scene.FindAll<Renderer>().Where(renderer => !renderer.Enabled).ToArray();
        particles.burstAtPosition(point);
        bench.Seconds(0.5f);
        var flying = hidden.Where(renderer => renderer.Enabled && Vector3.Distance(renderer.Owner.Position, point) < 1.2f).ToArray();
        Assert.Equal(particles.particleTypes.Sum(type => type.frequency), flying.Length);

        bench.Seconds(2f);
        Assert.Equal(flying.Length, bar.Hits);
        Assert.DoesNotContain(flying, renderer => renderer.Enabled);
    }

    sealed class HitCounter : Component
    {
        public int Hits { get; private set; }

        public void hit() => Hits++;
    }
}
