/*
 * Turns lists of fruit models into templates for filled crates. Of wraps a recipe that makes the
 * box, gives it a shadow, collider and sound, and lets Pack set out six fruit in two rows. The
 * remaining methods model the box, the plum and the orange in code, and the results are kept in
 * static fields that the crates share.
 */
namespace Quorbly.Content;

/// <summary>The crates of the later days: six fruit each, the back row heaped higher so that all of them show.</summary>
public static class Crates
{
    const float Width = 4f, Depth = 2.3f, Height = 1.15f;

    static readonly FoodModel Plum = new(nameof(Plum), PlumShape(), Color.Hex(0xffd470), gloss: 0.3f);
    static readonly FoodModel Orange = new(nameof(Orange), OrangeShape(), Color.Hex(0xffc85a));
    static readonly Mesh Box = BoxShape().FromTheFront().ToMesh();

    /// <summary>
    /// Plum and Orange are handed to Of while these fields are being initialised, from top to
    /// bottom, so they must stay declared above. Mixed lists its fruit in slot order, the back row
    /// first.
    /// </summary>
    public static readonly Template Plums = Of(Plum), Oranges = Of(Orange), Mixed = Of(Orange, Fruit.Pear, Plum, Plum, Fruit.Apple, Orange);

    static Template Of(params FoodModel[] kinds) => new(() =>
    {
        var crate = Make.Object("FruitCrate", Places.Crate.At).Showing(Box);
        crate.AddStillShadow(Width * 1.35f, Depth * 1.6f);
        return crate.With(
            new BoxCollider { Centre = Vector3.Up * 1.3f, Size = new(Width + 0.4f, 2.8f, Depth) },
            new NavigationObstacle { Radius = Width / 2f }, new SoundSource(),
            new FruitBox { fruits = [.. Enumerable.Range(0, 6).Select(Pack)], liftSound = HarvestSounds.OutOfCrate });

        // The back row goes first, so that nothing is left resting on air.
        SceneObject Pack(int slot)
        {
            // Slots 0 to 2 form the back row and 3 to 5 the front, at x -1.2, 0 and 1.2: slot 4
            // lands at (0, 0.7, -0.42). The modulo lets a single kind fill all six.
            var fruit = kinds[slot % kinds.Length].Build(new Vector3(slot % 3 * 1.2f - 1.2f, 0f, 0f)
                + (slot < 3 ? new Vector3(0f, 1.3f, 0.5f) : new(0f, 0.7f, -0.42f)), crate);
            // The turn and tilt depend on the slot alone, so a kind of crate looks the same each
            // time it is built.
            fruit.LocalEuler = new(0f, 25f * Keys.Wave(slot * 0.3f), 7f * Keys.Wave(slot * 0.43f + 0.2f));
            fruit.Get<Collider>().Enabled = false;
            return fruit.With(new FoodInACrate());
        }
    });

    static Shape BoxShape()
    {
        static Shape Plank(float x, float y, float z) => Shapes.RoundedBox(new(x, y, z), 0.07f, 1).Paint(Palette.Wood.Deeper(0.1f), Palette.Wood.Lighter(0.3f));
        var course = Plank(Width, 0.46f, 0.16f).At(0f, 0f, Depth / 2f).Around(Vector3.Up, 2) + Plank(0.16f, 0.46f, Depth).At(Width / 2f, 0f, 0f).Pair();
        var post = Shapes.RoundedBox(new(0.34f, Height + 0.2f, 0.34f), 0.1f, 1).Paint(Palette.Bark, Palette.Bark.Lighter(0.3f))
            .At(Width / 2f, Height / 2f + 0.08f, 0f);
        var straw = Shapes.RoundedBox(new(Width - 0.2f, 0.75f, Depth - 0.2f), 0.1f, 1).At(0f, 0.4f, 0f).Paint(Palette.Bark.Deeper(0.3f), Palette.Butter);
        // The straw slab reaches height 0.775 and the blob at the back 1.35, so fruit placed at
        // 0.7 and 1.3 sinks in a little. Moving a row means moving its straw too.
        return course.At(0f, 0.3f, 0f) + course.At(0f, Height - 0.26f, 0f) + (post.At(0f, 0f, Depth / 2f) + post.At(0f, 0f, -Depth / 2f)).Pair() + straw
            + Shapes.Blob(Width * 0.46f, 0.55f, 0.55f, 10).At(0f, 0.8f, 0.5f).Paint(Palette.Butter);
    }

    static Shape PlumShape()
    {
        var skin = Color.Hex(0x9146b8);
        // It is 1 at x = -0.12 and fades to 0 at 0.16 to either side, darkening the skin and
        // drawing it in by up to 5%.
        static float Crease(Vector3 point) => Maths.SmoothStep(0.16f, 0f, MathF.Abs(point.X + 0.12f));
        var body = Shapes.Blob(0.58f, 0.62f, 0.55f, 18)
            .Paint(point => Color.Lerp(skin.Deeper(0.35f), skin.Lighter(0.2f), point.Y + 0.5f).Deeper(0.35f * Crease(point)))
            .Warp(point => point * (1f - 0.05f * Crease(point))).At(0f, 0.61f, 0f);
        return body + Sprig(Palette.Bark).At(0f, 1.16f, 0f);
    }

    static Shape OrangeShape()
    {
        var (peel, radii) = (Color.Hex(0xff9a24), new Vector3(0.62f, 0.59f, 0.62f));
        var pores = Shape.Many(30, i => Shapes.Flat(Outlines.Oval(0.022f, 0.022f, 4)).Paint(peel.Deeper(0.3f))
            .PressedOnto(radii, i * 137.5f, i * 3f - 35f, 0.002f));
        return (Shapes.Blob(radii.X, radii.Y, radii.Z, 18).Paint(peel.Deeper(0.2f), peel.Lighter(0.15f)) + pores).At(0f, radii.Y, 0f)
            + Sprig(Palette.DeepLeaf).Scale(1.1f, 0.75f, 1f).At(0f, 1.14f, 0f);
    }

    static Shape Sprig(Color stalk) => Shapes.Sweep([default, new(0.01f, 0.14f, 0f), new(0.07f, 0.26f, 0f)], 0.045f, 5, 2).Paint(stalk)
        + Leaves.Plump(0.5f, 0.28f, Palette.DeepLeaf, Palette.Leaf, sides: 6).Turn(10f, 0f, 65f).At(0f, 0.08f, 0f);
}
