namespace Quorbly.Shell;

/// <summary>Coloured lights that flicker in time with the winter music, while the camera is near enough to see them.</summary>
public sealed class ChristmasLights : Component
{
    const float LitRange = 0.2f, DimRange = 0.1f;

    public required Sound christmasMusic;

    /// <summary>Each is named for its colour and draws its bulbs; its one child draws their glow.</summary>
    public required SceneObject[] halos;

    public required Color turqColor, redColor, yellowColor, greenColor;
    public float bgMusicBPM = 103f;

    public void swapGenericMusic() => World.MainCamera.Send(nameof(GameMusic.swapGenericMusic), christmasMusic);

    public IEnumerable<Wait> flicker2()
    {
        var camera = World.MainCamera;
        while (true)
        {
            if (MathF.Abs(camera.X) < 25f)
            {
                foreach (var halo in halos) Switch(halo, on: Dice.Value > 0.3f);
            }
            yield return Wait.Seconds(60f / bgMusicBPM * 2f);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var halo in halos) Switch(halo, on: false);
        Start(flicker2());
    }

    void Switch(SceneObject halo, bool on)
    {
        var color = halo.Name switch { "Green" => greenColor, "Red" => redColor, "Yellow" => yellowColor, _ => turqColor };
        var (bulbs, glow) = (halo.Get<Renderer>().Material, halo.Children[0].Get<Renderer>());
        (glow.Enabled, glow.Material.Color, bulbs.Color) = (on, color, on ? Color.White : color);
        // A bulb's picture shrinks about its middle as its range does.
        bulbs.TextureScale = new(MathF.Sqrt(LitRange / (on ? LitRange : DimRange)));
        bulbs.TextureOffset = (Vector2.One - bulbs.TextureScale) / 2f;
    }
}
