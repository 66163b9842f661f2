namespace Playtest;

/// <summary>
/// How loud a stereo recording is, as broadcast meters measure it: through the K-weighting curve (a shelf that lifts what is
/// above about 1.7 kHz by 4 dB, and a high-pass at about 38 Hz), the mean square of left and right added, in LUFS. Momentary
/// loudness is over 400 ms and short-term over 3 s, each the loudest window, taken every 100 ms. Integrated loudness is the
/// mean over 400 ms blocks that overlap by three quarters, leaving out those under -70 LUFS and then those 10 LU under the
/// mean of the rest.
/// </summary>
public sealed record Loudness(double Integrated, double Momentary, double ShortTerm, double Peak, long Softened, float LoudestAt)
{
    const double Silence = double.NegativeInfinity;

    /// <summary>Left and right in turn, at this many samples a second. The loudest moment is the middle of the loudest 400 ms, in seconds.</summary>
    public static Loudness Of(ReadOnlySpan<float> stereo, int rate, long softened = 0)
    {
        var step = rate / 10;
        var steps = stereo.Length / 2 / step;
        // The weighted energy of every 100 ms, from which every window is added up.
        var energy = new double[steps];
        var peak = 0f;
        Span<Weighting> weightings = [new(rate), new(rate)];
        for (var i = 0; i < steps * step; i++)
        {
            for (var channel = 0; channel < 2; channel++)
            {
                var sample = stereo[2 * i + channel];
                peak = MathF.Max(peak, MathF.Abs(sample));
                var weighted = weightings[channel].Next(sample);
                energy[i / step] += weighted * weighted;
            }
        }

        var blocks = Windows(energy, 4, step);
        var loudest = blocks.Length == 0 ? 0 : Array.IndexOf(blocks, blocks.Max());
        return new(Gated(blocks), Level(blocks.DefaultIfEmpty(0d).Max()), Level(Windows(energy, 30, step).DefaultIfEmpty(0d).Max()),
            Decibels(peak), softened, (loudest + 2) / 10f);
    }

    public static double Level(double meanSquare) => meanSquare > 0d ? -0.691 + 10d * Math.Log10(meanSquare) : Silence;

    public static double Decibels(double amplitude) => amplitude > 0d ? 20d * Math.Log10(amplitude) : Silence;

    /// <summary>For a log: the figures in a line.</summary>
    public override string ToString() =>
        $"integrated {Integrated:F1} LUFS, momentary {Momentary:F1}, short-term {ShortTerm:F1}, peak {Peak:F1} dBFS, {Softened} samples softened";

    /// <summary>The mean square of every window of so many 100 ms steps, one window to a step.</summary>
    static double[] Windows(double[] energy, int length, int step)
    {
        var windows = new double[Math.Max(0, energy.Length - length + 1)];
        var sum = energy.Take(length - 1).Sum();
        for (var i = 0; i < windows.Length; i++)
        {
            sum += energy[i + length - 1];
            windows[i] = sum / (length * step);
            sum -= energy[i];
        }
        return windows;
    }

    static double Gated(double[] blocks)
    {
        var heard = blocks.Where(block => Level(block) > -70d).ToArray();
        if (heard.Length == 0) return Silence;
        var relative = Level(heard.Average()) - 10d;
        return Level(heard.Where(block => Level(block) > relative).DefaultIfEmpty(0d).Average());
    }

    /// <summary>The two filters of the K-weighting, designed for the rate from the curve's corner, gain and width.</summary>
    public struct Weighting(int rate)
    {
        readonly Biquad shelf = Biquad.Shelf(rate, 1681.974450955533, 3.999843853973347, 0.7071752369554196);
        readonly Biquad highPass = Biquad.HighPass(rate, 38.13547087602444, 0.5003270373238773);
        (double, double) shelfState, highPassState;

        public Biquad Shelf => shelf;
        public Biquad HighPass => highPass;

        public double Next(double sample) => highPass.Next(shelf.Next(sample, ref shelfState), ref highPassState);
    }

    /// <summary>A second-order filter, its denominator's first coefficient 1.</summary>
    public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad Shelf(int rate, double corner, double gainDecibels, double q)
        {
            var k = Math.Tan(Math.PI * corner / rate);
            var high = Math.Pow(10d, gainDecibels / 20d);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1d + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2d * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2d * (k * k - 1d) / a0, (1d - k / q + k * k) / a0);
        }

        /// <summary>Its numerator is 1, -2, 1, as the curve's own is.</summary>
        public static Biquad HighPass(int rate, double corner, double q)
        {
            var k = Math.Tan(Math.PI * corner / rate);
            var a0 = 1d + k / q + k * k;
            return new(1d, -2d, 1d, 2d * (k * k - 1d) / a0, (1d - k / q + k * k) / a0);
        }

        /// <summary>In the transposed direct form, whose state is two numbers.</summary>
        public double Next(double x, ref (double First, double Second) state)
        {
            var y = B0 * x + state.First;
            state = (B1 * x - A1 * y + state.Second, B2 * x - A2 * y);
            return y;
        }
    }
}
