/*
 * Sets up the three opening scenes, each starting with a cream main camera. Logo and Title add a
 * canvas and a component that is given what to show, while Loading puts its component on the
 * camera object itself.
 */
namespace Quorbly.Content;

/// <summary>The way in: the maker's logo, the title picture and the loading scene.</summary>
public static class StartScenes
{
    static readonly Texture LarkOnAWheel = Art.File("Larkwheel.svg", 512, 512);

    // Made on request, as a run only ever shows one of them.
    [Resource("SplashScreens/TitleWide")] public static Texture TitleWide => TitlePicture(1920, 1080);
    /// <summary>
    /// Each small picture keeps the shape of its large one: 16:9 for the wide pair and 4:3 for the
    /// square pair.
    /// </summary>
    [Resource("SplashScreens/TitleWideSmall")] public static Texture TitleWideSmall => TitlePicture(1216, 684);
    [Resource("SplashScreens/TitleSquare")] public static Texture TitleSquare => TitlePicture(1600, 1200);
    [Resource("SplashScreens/TitleSquareSmall")] public static Texture TitleSquareSmall => TitlePicture(1024, 768);

    public static void Logo()
    {
        CreamCamera();
        var canvas = Widgets.Canvas("Logos");
        var page = canvas.AddRect("Larkwheel", UIRect.Filling());
        page.AddImage("Emblem", UIRect.At(new(0f, 60f), new(360f)), LarkOnAWheel);
        page.AddLabel("Name", UIRect.At(new(0f, -175f), new(700f, 120f)), "Larkwheel", 84f, Palette.Violet);
        // The group sits on the page, so emblem and name are handled as one.
        canvas.Add(new Splash { splashGroups = [page.Add(new CanvasGroup())] });
    }

    public static void Title()
    {
        CreamCamera();
        var picture = Widgets.Canvas("Title").AddImage("TitlePicture", UIRect.Filling());
        picture.Fit = ImageFit.Cover;
        // These are bare property names, while the resource keys above add a folder before them.
        // Rename a property and its key must follow.
        picture.Owner.Add(new InGameSplash
        {
            wideScreenHiResImageName = nameof(TitleWide),
            wideScreenLowResImageName = nameof(TitleWideSmall),
            squareSreenHiResImageName = nameof(TitleSquare),
            squareScreenLowResImageName = nameof(TitleSquareSmall),
        });
    }

    public static void Loading() => CreamCamera().Add(new LoadingScene());

    static SceneObject CreamCamera() => Make.Object("Main Camera").Tagged(Camera.MainTag).With(new Camera { Background = Palette.Cream });

    /// <summary>
    /// The season is read at each call, so the picture is drawn for the season at the time it is
    /// asked for.
    /// </summary>
    static Texture TitlePicture(int width, int height) => Art.File("Title.svg", width, height, edit: Art.InSeason(AtomaticSeasonSwitcher.GetSeason()));
}
