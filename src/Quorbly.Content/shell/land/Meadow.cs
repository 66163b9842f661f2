namespace Quorbly.Content;

/// <summary>Tufts, flowers and pebbles, strewn wherever the grass is left alone.</summary>
public static class Meadow
{
    const int Sowings = 1500;

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var chance = new Scatter(21);
        var (tuft, pebble) = (Plants.Tuft(colors.Tuft), Plants.Pebble(colors.IsSnowy ? Palette.Snow : Palette.Stone));
        var flowers = Array.ConvertAll(colors.Blossoms, petals => Plants.Flower(petals, colors.Tuft));
        for (var i = 0; i < Sowings; i++)
        {
            // The front is sown more thickly: it is so much nearer that it would look bare.
            var z = i % 3 == 0 ? chance.Between(-7.5f, -3.5f) : chance.Between(-8.5f, 12f);
            var spot = new Vector3(float.Lerp(Land.West + 15f, Land.East - 15f, (float)i / Sowings), Terrain.Level, z);
            if (AreaGrounds.Cover(spot.XZ) || PondBasin.Shore.Distance(spot.XZ) < 3f) continue;

            var (kind, size) = (chance.Between(0f, 1f), chance.Between(0.7f, 1.1f));
            // No pebbles where the caterpillar eats and crawls in.
            if (kind < 0.03f && z is < -6f or > 1.2f) AddPebbles(spot, size);
            else if (kind < 0.42f && flowers.Length > 0) scenery.AddSmall(chance.Pick(flowers).Turn(0f, 0f, chance.Between(-12f, 12f)).Scale(size).At(spot));
            else if (kind > (colors.IsSnowy ? 0.75f : 0.42f)) scenery.AddSmall(tuft.Scale(size * chance.Pick(-1f, 1f), size, size).At(spot));
        }

        void AddPebbles(Vector3 spot, float size)
        {
            scenery.AddClay((pebble + pebble.Scale(0.55f).At(0.55f, 0f, -0.25f)).Scale(size).At(spot));
            scenery.AddShadow(spot + new Vector3(0.2f * size, 0.04f, -0.05f), 1.9f * size, 1.3f * size);
        }
    }
}
