namespace Quorbly.Care;

/// <summary>Where every life begins: it wiggles, cracks a little more with each tap, and lets the caterpillar out.</summary>
public sealed partial class Egg : Component
{
    public required Renderer crack;
    public required Sound wiggleAudioClip, eggCrackAudioClip, eggPopAudioClip, transitionAudioClip;

    /// <summary>As many as there are taps to the egg.</summary>
    public required Sound[] tapEggAudioClipSequence;

    public int tapCount;
    public float lastTapTime;

    SceneObject caterpillar = null!;
    Renderer rend = null!;
    Vector3 initScale;

    int tapsToPop => tapEggAudioClipSequence.Length;

    /// <summary>After a butterfly the egg is first seen from afar, and the first tap only brings it close.</summary>
    public IEnumerable<Wait> OnFingerDown()
    {
        if (!zoomed)
        {
            ZoomIn(1f);
            yield break;
        }

        (Owner.LocalScale, lastTapTime) = (initScale * new Vector3(1.1f, 0.9f, 1.1f), Clock.Now);
        if (++tapCount < tapsToPop)
        {
            crackProgress();
            Play(tapEggAudioClipSequence[tapCount - 1]);
            yield break;
        }

        Start(crackEggOpen());
        Play(eggCrackAudioClip);
        yield return Wait.Seconds(0.35f);
        Play(eggPopAudioClip);
        Play(transitionAudioClip);
        yield return Wait.Seconds(1.5f);
        World.MainCamera.Send(nameof(GameMusic.playGenericMusic), 3f);
    }

    public void OnFingerUp() => Owner.LocalScale = initScale;

    /// <summary>The crack's texture is a strip of three stages.</summary>
    public void crackProgress()
    {
        crack.Enabled = true;
        crack.Material.TextureOffset = new(((float)tapCount / tapsToPop) switch { > 0.66f => 0.6667f, > 0.33f => 0.3333f, _ => 0f }, 0f);
    }

    public IEnumerable<Wait> wiggle() => Wiggle.InFits(Owner, delay: 2f, () => rend.Enabled, () => Play(wiggleAudioClip));

    protected override void OnCreate()
    {
        (caterpillar, rend, initScale) = (World.Caterpillar, Owner.Get<Renderer>(), Owner.LocalScale);
        caterpillar.Get<Collider>().Enabled = false;
        caterpillar.LocalScale = new(0.01f);
        caterpillar.Send(nameof(CaterpillarBody.switchShadows), false);
        ShowHalves(false);
        dirLightTransform = Scene.Named(LightName);
        initLightAngle = dirLightTransform.Euler;
    }

    protected override void OnFirstFrame() => Start(Begin());

    static void EnableFloor(bool enabled) => Scene.Named("Floor").Get<Collider>().Enabled = enabled;

    IEnumerable<Wait> Begin()
    {
        (lastTapTime, CaterpillarAI.currentActivity) = (Clock.Now, Activity.DND);
        EnableFloor(false);
        yield return Wait.NextFrame;
        if (GameData.butterflyiesBred <= 0) ZoomIn(0f);
        Start(wiggle());
    }

    void Play(Sound sound) => Owner.Get<SoundSource>().PlayOnce(sound);
}
