using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>Pictures and recordings for a person to judge.</summary>
sealed class Evidence(Rig rig, string folder)
{
    static readonly Color Landed = Color.Hex(0x00ff40), Missed = Color.Hex(0xff0000);

    /// <summary>
    /// With a mark at each point that a finger tried: a green dot where it landed on what it was meant for, a red square
    /// where not.
    /// </summary>
    public void Shot(string name, List<(Vector2 Point, bool Lands)>? tried = null)
    {
        if (Picture() is not { } picture) return;
        foreach (var (point, lands) in tried ?? [])
        {
            var (x, y, reach) = ((int)point.X, (int)point.Y, lands ? 0 : 1);
            for (var i = Math.Max(0, x - reach); i <= Math.Min(picture.Width - 1, x + reach); i++)
            {
                for (var j = Math.Max(0, y - reach); j <= Math.Min(picture.Height - 1, y + reach); j++)
                    picture[i, j] = lands ? Landed : Missed;
            }
        }
        Keep(name + ".png", Pictures.EncodePng(picture, opaque: true));
    }

    /// <summary>So many frames over so many seconds, at half size, four to a row.</summary>
    public void Strip(string name, int count, float seconds)
    {
        const int columns = 4;
        var (width, height, rows) = (Screen.Width / 2, Screen.Height / 2, (count + columns - 1) / columns);
        var strip = new Texture(width * Math.Min(count, columns), height * rows);
        for (var i = 0; i < count; i++)
        {
            if (Picture() is { } picture) Shrink(picture, strip, i % columns * width, (rows - 1 - i / columns) * height);
            rig.Wait(seconds / count);
        }
        if (rig.Window != null) Keep(name + ".png", Pictures.EncodePng(strip, opaque: true));
    }

    /// <summary>The figures of every recording by its name.</summary>
    public Dictionary<string, Loudness> Heard { get; } = [];

    public void Record(string name, Action play)
    {
        var (heard, softened) = (Mixer.Recording = [], Mixer.Softened);
        play();
        Mixer.Recording = null;
        KeepSound(name, heard, Mixer.Softened - softened);
    }

    /// <summary>Writes the recording with a picture of it, and prints and keeps its figures.</summary>
    public void KeepSound(string name, List<float> heard, long softened)
    {
        var figures = Heard[name] = Loudness.Of(heard.ToArray(), Sound.SampleRate, softened);
        Console.WriteLine($"     {name}.wav: {figures}");
        Keep(name + ".wav", Wave([.. heard.Select(sample => (short)(sample * short.MaxValue))]));
        Keep(name + "-wave.png", Pictures.EncodePng(Waveform.Draw(heard, figures.LoudestAt), opaque: true));
    }

    Texture? Picture()
    {
        rig.Window?.Draw();
        return rig.Window?.Capture();
    }

    void Keep(string file, byte[] content) => SafeFile.Replace(Path.Combine(folder, file), content);

    static void Shrink(Texture picture, Texture into, int left, int bottom)
    {
        for (var y = 0; y < picture.Height - 1; y += 2)
        {
            for (var x = 0; x < picture.Width - 1; x += 2)
                into[left + x / 2, bottom + y / 2] = Color.Lerp(Pair(x, y), Pair(x, y + 1), 0.5f);
        }

        Color Pair(int x, int y) => Color.Lerp(picture[x, y], picture[x + 1, y], 0.5f);
    }

    static byte[] Wave(short[] stereo)
    {
        const int plainStereo = 1 | 2 << 16, fourBytesOfSixteenBits = 4 | 16 << 16;
        var data = MemoryMarshal.AsBytes(stereo.AsSpan());
        ReadOnlySpan<int> format = [16, plainStereo, Sound.SampleRate, Sound.SampleRate * 4, fourBytesOfSixteenBits];
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt "u8, .. MemoryMarshal.AsBytes(format),
            .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }
}
