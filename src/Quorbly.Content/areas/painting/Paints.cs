namespace Quorbly.Content;

/// <summary>The six paints: stronger than the world's own colours, so that they sing on white.</summary>
public static class Paints
{
    public static readonly Color Red = Color.Hex(0xf4434f), Orange = Color.Hex(0xff8c2e), Yellow = Color.Hex(0xffd226);
    public static readonly Color Green = Color.Hex(0x45c255), Blue = Color.Hex(0x2f9cf0), Purple = Color.Hex(0x9a5ce0);

    public static readonly Color[] All = [Red, Orange, Yellow, Green, Blue, Purple];
}
