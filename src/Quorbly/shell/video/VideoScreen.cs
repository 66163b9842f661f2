namespace Quorbly.Shell;

/// <summary>Plays a video over the whole stopped game, and returns to the game at its end. The sound keeps the time.</summary>
public sealed class VideoScreen : PausingScreen
{
    const float ControlsLinger = 2f;

    /// <summary>They would hide half of what the video shows, so they fade while it plays untouched.</summary>
    public required CanvasGroup controls;

    public required Image picture, playPauseImage;
    public required Texture playSprite, pauseSprite;
    public required SeekBar seekBar;
    public required SoundSource speaker;

    Movie? movie;
    int shownFrame;
    float touchedAt;

    public bool IsPlaying { get; private set; }

    /// <summary>A file that is missing or damaged logs an error and leaves the game as it was.</summary>
    public void Play(string shippedFile) => Guarded(() =>
    {
        movie?.Dispose();
        (movie, shownFrame) = (Movie.Open(Path.Combine(App.Device.ShippedFolder, shippedFile)), -1);
        touchedAt = Clock.RealNow;
        Open();
        SoundSource.Soloist = speaker;
        speaker.Sound = movie.Sound;
        SetPlaying(true);
        ShowFrame();
    });

    public void TogglePause() => SetPlaying(!IsPlaying);

    /// <summary>To a share of its length, stopping just short of the end so that a finger on the bar doesn't close the screen.</summary>
    public void Seek(float share) => speaker.Time = Math.Clamp(share * movie!.Length, 0f, MathF.Max(0f, movie.Length - 0.2f));

    protected override void OnUpdate()
    {
        if (Input.PointerCount > 0 || !IsPlaying) touchedAt = Clock.RealNow;
        controls.Alpha = Maths.Fraction(ControlsLinger + 0.4f, ControlsLinger, Clock.RealNow - touchedAt);
        if (IsPlaying && !speaker.IsPlaying) Close();
        else Guarded(ShowFrame);
    }

    protected override void OnAppPause(bool paused) => SetPlaying(false);

    /// <summary>The file is closed, and the picture let go at once: it is as large as the screen.</summary>
    protected override void OnDisabled()
    {
        movie?.Dispose();
        picture.Texture?.Free();
        (movie, speaker.Sound, picture.Texture) = (null, null, null);
        Memory.CollectSoon("the video");
        base.OnDisabled();
    }

    void SetPlaying(bool playing)
    {
        (IsPlaying, playPauseImage.Texture) = (playing, playing ? pauseSprite : playSprite);
        if (playing) speaker.Play();
        else speaker.Pause();
    }

    void ShowFrame()
    {
        seekBar.Show(speaker.Time / movie!.Length);
        var frame = movie.FrameAt(speaker.Time);
        if (frame == shownFrame) return;

        // One texture is refilled, so that neither the graphics card nor the memory is littered with one for every picture.
        if ((picture.Texture?.Width, picture.Texture?.Height) != movie.Size) picture.Texture = new(movie.Size.Width, movie.Size.Height) { Mipmaps = false };
        movie.Picture(shownFrame = frame, picture.Texture!);
    }

    void Guarded(Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The video can't be played. {e.Message}");
            Close();
        }
    }
}
