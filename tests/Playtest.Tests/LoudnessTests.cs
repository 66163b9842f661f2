namespace Playtest.Tests;

public sealed class LoudnessTests
{
    const int Rate = 44100;

    [Fact]
    public void TheWeightingAt48KilohertzHasTheCoefficientsThatTheMeasureIsDefinedBy()
    {
        var weighting = new Loudness.Weighting(48000);
        AssertNear([1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585], weighting.Shelf);
        AssertNear([1d, -2d, 1d, -1.99004745483398, 0.99007225036621], weighting.HighPass);
    }

    /// <summary>
    /// A full-scale 1 kHz sine in one channel reads -3.01 LUFS, so one at -20 dBFS reads -23.0, and in both channels 3 dB more.
    /// At 1 kHz the curve adds the 0.691 dB that the formula takes off again; at 8 kHz its shelf adds 4 dB.
    /// </summary>
    [Theory]
    [InlineData(1000f, -20f, true, false, -23.0)]
    [InlineData(1000f, -20f, true, true, -20.0)]
    [InlineData(1000f, 0f, false, true, -3.0)]
    [InlineData(8000f, -20f, true, true, -16.7)]
    public void ASteadySineReadsAsTheStandardSays(float frequency, float decibels, bool left, bool right, double lufs)
    {
        var figures = Loudness.Of(Tone(10f, frequency, decibels, left, right), Rate);
        Assert.Equal(lufs, figures.Integrated, 0.15);
        Assert.Equal(lufs, figures.Momentary, 0.15);
        Assert.Equal(lufs, figures.ShortTerm, 0.15);
        Assert.Equal(decibels, figures.Peak, 0.01);
    }

    [Fact]
    public void IntegratedLoudnessLeavesOutSilenceAndWhatIsFarUnderTheRestButTheWindowsCatchABurst()
    {
        // 10 s at -20 dBFS, 10 s of silence, then 10 s 20 dB softer: the softer part is under the relative gate.
        var figures = Loudness.Of([.. Tone(10f, 1000f, -20f), .. new float[2 * 10 * Rate], .. Tone(10f, 1000f, -40f)], Rate);
        Assert.Equal(-20.0, figures.Integrated, 0.15);

        // 10 s at -30, with half a second at -10 in the middle: it moves the 400 ms window fully and the 3 s one by a part.
        float[] burst = [.. Tone(5f, 1000f, -30f), .. Tone(0.5f, 1000f, -10f), .. Tone(4.5f, 1000f, -30f)];
        figures = Loudness.Of(burst, Rate);
        Assert.Equal(-10.0, figures.Momentary, 0.15);
        Assert.Equal(-10d + 10d * Math.Log10((0.5 + 2.5 * 0.01) / 3), figures.ShortTerm, 0.15);
        Assert.Equal(5.2f, figures.LoudestAt, 0.15f);
        // Every block is over the gates, so the whole is as loud as its mean energy: 9.5 s of 1 and 0.5 s of 100, over 10 s.
        Assert.Equal(-30d + 10d * Math.Log10(5.95), figures.Integrated, 0.3);

        Assert.Equal(double.NegativeInfinity, Loudness.Of(new float[2 * Rate], Rate).Integrated);
    }

    static float[] Tone(float seconds, float frequency, float decibels, bool left = true, bool right = true)
    {
        var amplitude = MathF.Pow(10f, decibels / 20f);
        var stereo = new float[2 * (int)(seconds * Rate)];
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            var sample = amplitude * MathF.Sin(2f * MathF.PI * frequency * i / Rate);
            (stereo[2 * i], stereo[2 * i + 1]) = (left ? sample : 0f, right ? sample : 0f);
        }
        return stereo;
    }

    static void AssertNear(double[] expected, Loudness.Biquad seen)
    {
        double[] actual = [seen.B0, seen.B1, seen.B2, seen.A1, seen.A2];
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], actual[i], 1e-6);
    }
}
