namespace Playtest;

/// <summary>
/// A picture of a stereo recording: above, the whole of it; below, two seconds round its loudest moment. Left is drawn up from
/// each lane's middle line and right down from it; red lines mark where the mixer starts to round the peaks off, and full scale.
/// </summary>
static class Waveform
{
    const int Width = 1200, LaneHeight = 200;
    static readonly Color Paper = Color.Hex(0xfbf8f0), Left = Color.Hex(0x2f6db3), Right = Color.Hex(0x3f9b5a), Mark = Color.Hex(0xd0453a),
        Middle = Color.Hex(0xb8b2a4);

    public static Texture Draw(List<float> stereo, float loudestAt)
    {
        var picture = new Texture(Width, 2 * LaneHeight + 8);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < Width; x++) picture[x, y] = Paper;
        }
        var frames = stereo.Count / 2;
        var around = (int)(loudestAt * Sound.SampleRate);
        Lane(picture, stereo, 0, frames, LaneHeight + 8);
        Lane(picture, stereo, Math.Max(0, around - Sound.SampleRate), Math.Min(frames, around + Sound.SampleRate), 0);
        return picture;
    }

    static void Lane(Texture picture, List<float> stereo, int from, int to, int bottom)
    {
        var middle = bottom + LaneHeight / 2;
        var scale = LaneHeight / 2f - 4f;
        for (var x = 0; x < Width; x++)
        {
            picture[x, middle] = Middle;
            foreach (var level in (ReadOnlySpan<float>)[Mixer.Knee, 1f])
            {
                picture[x, middle + (int)(level * scale)] = Mark;
                picture[x, middle - (int)(level * scale)] = Mark;
            }
        }
        if (to <= from) return;
        for (var x = 0; x < Width; x++)
        {
            var (first, last) = (from + (long)(to - from) * x / Width, from + (long)(to - from) * (x + 1) / Width);
            float left = 0f, right = 0f;
            for (var i = first; i < Math.Max(first + 1, last); i++) (left, right) = (MathF.Max(left, MathF.Abs(stereo[(int)(2 * i)])), MathF.Max(right, MathF.Abs(stereo[(int)(2 * i + 1)])));
            for (var y = 1; y <= (int)(Math.Min(left, 1f) * scale); y++) picture[x, middle + y] = Left;
            for (var y = 1; y <= (int)(Math.Min(right, 1f) * scale); y++) picture[x, middle - y] = Right;
        }
    }
}
