namespace Quorbly.Content;

/// <summary>Tufts, flowers and pebbles, strewn wherever the grass is left alone. It comes last, so that it can keep clear of all the rest.</summary>
public static class Meadow
{
    /// <summary>Nearer than this, it is out of sight while the game is played.</summary>
    public const float Front = -8.5f;

    const int Sowings = 2300, FrontSowings = 130;

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var chance = new Scatter(21);
        var (tuft, pebble) = (Sprigs.Tuft(colors.Tuft), Plants.Pebble(colors.IsSnowy ? Palette.Snow : Palette.Stone));
        Shape[] flowers = colors.IsSnowy ? [Sprigs.Winterberry(colors.Hedges[0])] : [.. colors.Blossoms.Select(petals => Sprigs.Flower(petals, colors.Tuft))];
        var (flowering, bare) = colors.IsSnowy ? (0.12f, 0.8f) : colors.FallenLeaves.Length > 0 ? (0.2f, 0.58f) : (0.46f, 0.46f);

        // The front is sown more thickly: it is so much nearer that it would look bare.
        for (var i = 0; i < Sowings; i++)
            Sow(float.Lerp(Land.West + 15f, Land.East - 15f, (float)i / Sowings), i % 3 == 0 ? chance.Between(-7.5f, -3.5f) : chance.Between(Front, 12f));
        // Only the camera that draws back from the egg sees this far forward.
        for (var i = 0; i < FrontSowings; i++) Sow(Map.Feeding + chance.Between(-15f, 15f), chance.Between(Terrain.Front + 0.5f, Front - 0.1f));

        void Sow(float x, float z)
        {
            var (spot, kind, size) = (new Vector3(x, Terrain.Level, z), chance.Between(0f, 1f), chance.Between(0.8f, 1.15f));
            if (kind > flowering && kind < bare || !scenery.IsOpenGrass(spot.XZ, 0.45f)) return;

            // No pebbles where the caterpillar eats and crawls in.
            if (kind < 0.03f && z is < -6f or > 1.2f && scenery.IsOpenGrass(spot.XZ, 1f)) AddPebbles(spot, size);
            else scenery.AddSmall((kind < bare ? chance.Pick(flowers) : tuft).Turn(0f, 0f, chance.Between(-9f, 9f)).Scale(size).At(spot));
            scenery.Claim(spot.XZ, new(0.2f, 0.55f));
        }

        void AddPebbles(Vector3 spot, float size)
        {
            scenery.AddClay((pebble + pebble.Scale(0.55f).At(0.55f, 0f, -0.25f)).Scale(size).At(spot));
            scenery.AddShadow(spot + new Vector3(0.2f * size, 0.04f, -0.05f), 1.9f * size, 1.3f * size);
        }
    }
}
