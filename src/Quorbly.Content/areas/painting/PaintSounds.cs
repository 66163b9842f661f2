using static Quorbly.Content.Tones;

namespace Quorbly.Content;

public static class PaintSounds
{
    /// <summary>A wet slap, and a few drops coming down after it.</summary>
    public static readonly Sound Splat = Synth.Effect("Splat", 0.6f, tape => tape
        .Add(0f, Glide(0.13f, 260f, 90f, brightness: 0.3f))
        .Add(0f, Noise(0.2f, 2200f, 450f, sharpness: 2.5f), 0.55f)
        .Add(0.13f, Glide(0.05f, 600f, 1100f), 0.22f)
        .Add(0.21f, Glide(0.05f, 800f, 1400f), 0.15f)
        .Add(0.32f, Glide(0.05f, 700f, 1250f), 0.1f), peak: 0.42f);

    public static readonly Sound Saved = Synth.Effect("PictureSaved", 2f, tape => tape
        .Add(0f, Noise(0.5f, 900f, 3200f, Swelling), 0.08f)
        .Play(Instruments.Harp, "C5:.07 E5 G5 A5 C6 E6", 0.6f)
        .Play(Instruments.Bell, "-:.5 G6+C6", 0.5f), peak: 0.38f, room: 0.3f);

    /// <summary>Each bucket gulps on a note of its own, so that the row can be played.</summary>
    public static Sound Gulp(string note) => Synth.Effect($"Bucket-{note}", 0.6f, tape => tape
        .Add(0f, Glide(0.09f, Score.Hertz(note) * 0.4f, Score.Hertz(note)))
        .Play(Instruments.Marimba, $"-:.06 {note}", 0.55f)
        .Add(0.14f, Glide(0.06f, Score.Hertz(note), Score.Hertz(note) * 2f), 0.25f), peak: 0.34f);
}
