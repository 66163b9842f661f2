/*
 * Converts between float colours and bytes, clamping each channel on the way in.
 */
namespace Hostcore;

/// <summary>A texture's pixel, with straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
    public static implicit operator Color(Pixel p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
