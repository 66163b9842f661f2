/*
 * Opens the video screen on whole and damaged copies of the shipped video. A damaged one must
 * close the screen and give time and input back to the game; a whole one must silence the game's
 * other sounds until it is closed. Play builds the screen, and Loudness measures what the mixer
 * puts out.
 */
namespace Quorbly.Tests;

public sealed class VideoTests : IDisposable
{
    static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(new Device { DataFolder = "" }.ShippedFolder, VideoButton.VideoFile));

    /// <summary>
    /// The temporary folder also serves as the shipped one, so each test decides which video is
    /// found.
    /// </summary>
    readonly Bench bench = new(folder => new() { DataFolder = folder, ShippedFolder = folder });

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("tables overwritten")]
    [InlineData("pictures overwritten")]
    public void AVideoThatCannotBePlayedLeadsBackToTheGame(string damage)
    {
        // Each branch makes a new array, so the damage never reaches the shared Shipped.
        byte[] file = damage switch { "empty" => [], "cut short" => Shipped[..^100], _ => [.. Shipped] };
        // The 12 skips the table's name, version and count; the 40 bytes after it are ten chunk
        // offsets, which now point to about 2.1 billion.
        if (damage == "tables overwritten") file.AsSpan(file.AsSpan().LastIndexOf("stco"u8) + 12, 40).Fill(0x7f);
        if (damage == "pictures overwritten") file.AsSpan(100_000, 100_000).Clear();
        if (damage != "missing") File.WriteAllBytes(Path.Combine(bench.Folder, "video.mp4"), file);

        var screen = Play();
        bench.Seconds(2f);
        // Takes the one expected error, which would otherwise fail the bench when it is disposed.
        bench.TakeError("The video can't be played.");
        Assert.Equal((false, 1f, true), (screen.Owner.Active, Clock.Scale, TapAndSwipeController.inputEnabled));
    }

    [Fact]
    public void OnlyTheVideoIsHeardWhileItIsOpen()
    {
        File.WriteAllBytes(Path.Combine(bench.Folder, "video.mp4"), Shipped);
        Make.Object("Music").Add(new SoundSource { Sound = new("Hum", 1f, samples => Array.Fill(samples, 0.5f)), Loops = true }).Play();
        var screen = Play();
        Assert.InRange(Loudness(), 0.005f, 0.3f);
        screen.TogglePause();
        Assert.Equal(0f, Loudness());
        screen.Close();
        // The hum is a constant 0.5, so its average loudness is 0.5 too.
        Assert.Equal(0.5f, Loudness(), tolerance: 0.01f);
    }

    static VideoScreen Play()
    {
        Make.Object("Main Camera").Tagged(Camera.MainTag).With(new Camera(), new TapAndSwipeController());
        World.EnableInput(true);
        var screen = new Template(() => VideoPlayer.Build().Owner.Parent!).Instantiate().FindBelow<VideoScreen>().Single();
        screen.Play("video.mp4");
        return screen;
    }

    float Loudness()
    {
        Mixer.Recording = [];
        bench.Frames(3);
        // The first three frames are thrown away, so that a change just made can take hold; heard
        // is the list that the mixer fills from here on.
        var heard = Mixer.Recording = [];
        bench.Seconds(1f);
        return heard.Average(MathF.Abs);
    }
}
