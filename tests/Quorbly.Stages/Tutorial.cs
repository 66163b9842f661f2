namespace Quorbly.Stages;

/// <summary>The whole game as the tutorial video shows it: a hand follows the finger, in place of the hints and the menu button.</summary>
public sealed class Tutorial : Component
{
    float alpha;

    public static void Build() => WholeGame.With(new Tutorial(), new SoundSource { Sound = Musics.Garden, Loops = true, Volume = GameMusic.FullVolume });

    protected override void OnLateUpdate()
    {
        KeepMusicUncut(Owner.Get<SoundSource>());
        Scene.Find<UICornerButton>()?.Owner.Active = false;
        if (Scene.Find<HintsEngine>() is not { handIconRenderer: var hand } engine) return;

        (engine.dotDensity, alpha) = (0f, MathF.Max(0f, alpha - 2f * Clock.Delta));
        if (Input.Touches is [var touch, ..]) (Owner.Position, alpha) = (engine.Owner.Get<Camera>().ScreenToWorld(touch.Position, 10f), 1.5f);
        (hand.Owner.Position, hand.Material.Alpha) = (Owner.Position, MathF.Min(1f, alpha));
        hand.Material.TextureOffset = new(Input.Touches.Count > 0 ? 0.5f : 0f, 0f);
    }

    /// <summary>One tune stands in for the game's music, and waits between the takes.</summary>
    static void KeepMusicUncut(SoundSource tune)
    {
        Scene.Find<GameMusic>()?.bgMusicVolume = 0f;
        if (Mixer.Recording == null) tune.Pause();
        else if (!tune.IsPlaying) tune.Play();
    }
}
