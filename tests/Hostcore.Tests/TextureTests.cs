/*
 * Checks when a Texture made from a paint function paints, keeps and lets go of its pixels.
 * Painting waits until rows or pixels are needed, or until the texture is told to prepare; rows
 * that have been shown may be dropped and painted again. The tests count the paintings, which
 * tells a kept picture from one painted anew. Pixels handed to the game, or given as an array,
 * have to stay.
 */
namespace Hostcore.Tests;

public sealed class TextureTests
{
    [Fact]
    public void AShownDrawingIsLetGoAndPaintedAgainWhenItIsNeeded()
    {
        var paintings = 0;
        var drawing = new Texture(2, 1, () =>
        {
            paintings++;
            return [Color.White, Color.Black];
        });
        // The copy matters, since the rows themselves belong to pixels that are about to be let
        // go.
        var shown = drawing.Rows(0, 1).ToArray();

        drawing.LetGoOfPixels();
        // Letting go doesn't paint by itself; the second painting comes with the next reading of
        // the rows.
        Assert.Equal(1, paintings);
        Assert.Equal(shown, drawing.Rows(0, 1).ToArray());
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void ADrawingForSomeDaysWaitsToBePreparedAndIsStillLetGoOnceShown()
    {
        var paintings = 0;
        var drawing = new Texture(1, 1, () =>
        {
            paintings++;
            return [Color.White];
        }, ahead: false);
        // With ahead set to false this call does nothing, and the painting waits for Prepare.
        drawing.PrepareAhead();
        Assert.Equal(0, paintings);

        drawing.Prepare();
        _ = drawing.Rows(0, 1);
        drawing.LetGoOfPixels();
        // Still one painting: the rows were read from what Prepare had painted.
        Assert.Equal(1, paintings);
        _ = drawing.Rows(0, 1);
        Assert.Equal(2, paintings);
    }

    /// <summary>
    /// Painted ahead as its area comes near, it is painted once, a large one only once the camera heads for it; shown and let
    /// go, coming near again doesn't paint it anew.
    /// </summary>
    [Fact]
    public void ADrawingIsPaintedAheadOnlyUntilItHasBeenShown()
    {
        var (small, large) = (new Painter(1), new Painter(1024));
        var (drawing, picture) = (new Texture(1, 1, small.Paint), new Texture(1024, 1024, large.Paint));
        picture.PrepareAhead();
        drawing.PrepareAhead();
        drawing.PrepareAhead();
        // The second call for the small drawing finds it painted already, and the large one waits
        // until it is headed for.
        Assert.Equal((1, 0), (small.Paintings, large.Paintings));
        picture.PrepareAhead(headedFor: true);
        Assert.Equal(1, large.Paintings);

        _ = drawing.Rows(0, 1);
        drawing.LetGoOfPixels();
        drawing.PrepareAhead();
        // Having been shown once, the drawing is no longer painted ahead and waits until its rows
        // are read again.
        Assert.Equal(1, small.Paintings);
    }

    /// <summary>Painted ahead, a large picture is also made ready to show, to be taken once; not if the game has had its pixels since.</summary>
    [Fact]
    public void ALargePicturePaintedAheadIsMadeReadyToShow()
    {
        var (drawing, picture, read) = (new Texture(1, 1, new Painter(1).Paint), new Texture(1024, 1024, new Painter(1024).Paint),
            new Texture(1024, 1024, new Painter(1024).Paint));
        foreach (var texture in new[] { drawing, picture, read }) texture.PrepareAhead(headedFor: texture != drawing);
        // Reading Pixels hands out an array that the game may change, so levels made from it
        // earlier might no longer match and are dropped.
        _ = read.Pixels;

        Assert.Null(drawing.TakeShownLevels());
        // Halving 1024 down to 1 takes ten steps, which makes 11 levels with the full size.
        Assert.Equal(11, picture.TakeShownLevels()?.Length);
        Assert.Null(picture.TakeShownLevels());
        Assert.Null(read.TakeShownLevels());
    }

    [Fact]
    public void AFreedTextureIsLetGoAndWhoeverShowsItIsTold()
    {
        var painter = new Painter(1);
        var drawing = new Texture(1, 1, painter.Paint);
        List<Texture> freed = [];
        void Heard(Texture texture) => freed.Add(texture);
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even when something above it throws.
        Texture.Freed += Heard;
        try
        {
            _ = drawing.Rows(0, 1);
            drawing.Free();
            _ = drawing.Rows(0, 1);
        }
        finally
        {
            Texture.Freed -= Heard;
        }
        Assert.Equal([drawing], freed);
        // A freed texture can still be used: reading its rows afterwards paints it a second time.
        Assert.Equal(2, painter.Paintings);
    }

    [Fact]
    public void PixelsThatTheGameHasHadOrThatCantBePaintedAgainAreKept()
    {
        var edited = new Texture(1, 1, () => [Color.White]);
        // Painting again would bring back white and lose this edit, so LetGoOfPixels has to leave
        // the pixels alone.
        edited[0, 0] = Color.Black;
        edited.LetGoOfPixels();
        Assert.Equal(Color.Black, (Color)edited.Rows(0, 1)[0]);

        var read = new Texture(1, 1, () => [Color.White]);
        var pixels = read.Pixels;
        read.LetGoOfPixels();
        // The same array must come back, as the game may still hold it and write to it; reading
        // through Rows gives no such claim.
        Assert.Same(pixels, read.Pixels);

        Pixel[] received = [Color.White];
        var given = new Texture(1, 1, received);
        // There is no paint function behind this texture, so pixels let go here would be lost for
        // good.
        given.LetGoOfPixels();
        Assert.Same(received, given.Pixels);
    }

    /// <summary>Counts how often it paints a white square of a side.</summary>
    sealed class Painter(int side)
    {
        public int Paintings { get; private set; }

        public Pixel[] Paint()
        {
            Paintings++;
            // A new array is made each time, as the texture may have let go of the one before.
            return [.. Enumerable.Repeat((Pixel)Color.White, side * side)];
        }
    }
}
