/*
 * Checks four pieces of the interface on a bench whose screen and clock the test controls: the
 * back key, the corner button, the pop-in animation and the canvas size. Each test builds its own
 * bench, since width, height and dpi are fixed when it is created.
 */
namespace Quorbly.Tests;

public class WidgetTests
{
    [Fact]
    public void TheBackKeyGoesToTheScreenEnabledLast()
    {
        using var bench = new Bench();
        var heard = "";
        Make.Object("Support").Add(new BackButtonSupport { OnRequestToExitApp = () => heard += "x" });
        // One letter is heard per round: b was enabled last; with a off it is still b; a switched
        // on again becomes the newest; with a destroyed b is left; with both gone the support's
        // own exit handler adds x.
        var (a, b) = (Screen("a"), Screen("b"));
        foreach (var change in (Action[])[() => { }, () => a.Active = false, () => a.Active = true, a.Destroy, b.Destroy])
        {
            change();
            Input.Feed.Key(Key.Escape, down: true);
            bench.Frames();
            Input.Feed.Key(Key.Escape, down: false);
            bench.Frames(2);
        }
        Assert.Equal("bbabx", heard);

        SceneObject Screen(string name) => Make.Object(name).With(new BackButtonSupportElement { OnEscapeKeyUp = () => heard += name });
    }

    [Theory]
    [InlineData(1280, 0f)]
    [InlineData(1440, -40f)]
    public void TheCornerButtonKeepsClearOfALongScreensEdgeAndFollowsItsNewestFade(int width, float shift)
    {
        using var bench = new Bench(folder => new() { DataFolder = folder, Width = width });
        var image = Widgets.Canvas("Canvas").AddImage("Corner", new());
        var button = image.Owner.Add(new UICornerButton());
        // The hide is overtaken by appear after 0.2 seconds. The button must end up active and
        // fully opaque, so nothing of the older fade may act later.
        button.hide();
        bench.Seconds(0.2f);
        button.appear();
        bench.Seconds(1.1f);
        Assert.Equal((true, 1f, shift), (image.Owner.Active, image.Alpha, image.Rect.AnchoredPosition.X));

        button.hide();
        bench.Seconds(0.4f);
        Assert.False(image.Owner.Active);
    }

    [Fact]
    public void APopInUndoesItsParentsScaleAndRunsWhileTheClockStands()
    {
        using var bench = new Bench();
        Clock.Scale = 0f;
        var parent = new SceneObject("Parent") { LocalScale = new(2f) };
        var panel = parent.AddChild("Panel").With(new AnimateIn { localScaleAffector = parent });
        // Switching the panel off and on in the loop's step starts the animation afresh, and the
        // second round must match the first. Under a parent of scale 2 the goal is 1 / 2 = 0.5;
        // the panel starts at 0.335 and is slightly past the goal after 0.17 seconds.
        for (var round = 0; round < 2; round++, panel.Active = false, panel.Active = true)
        {
            Assert.Equal(0.335f, panel.LocalScale.X, tolerance: 0.001f);
            bench.Seconds(0.17f);
            Assert.InRange(panel.LocalScale.X, 0.51f, 0.52f);
            bench.Seconds(0.2f);
            Assert.Equal(0.5f, panel.LocalScale.X);
        }
    }

    /// <summary>
    /// Both tablets come to 132 units an inch: 1536 / 264 = 5.82 inches gives 768. At that rate
    /// 1080 / 440 = 2.45 inches would give 324, yet 500 is expected. A dpi of 0 gives 768.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 264f, 768f)]
    [InlineData(1920, 1080, 440f, 500f)]
    [InlineData(2732, 2048, 264f, 1024f)]
    [InlineData(1920, 1080, 0f, 768f)]
    public void ACanvasHasMoreUnitsOnALargerScreen(int width, int height, float dpi, float units)
    {
        using var bench = new Bench(folder => new() { DataFolder = folder, Width = width, Height = height, Dpi = dpi });
        var canvas = Widgets.Canvas("Canvas").With(new CanvasController()).Get<Canvas>();
        Assert.Equal(units, canvas.Size.Y, tolerance: 0.01f);
        Assert.Equal(canvas.Size.X, CanvasController.CanvasSize.X, tolerance: 0.01f);
    }
}
