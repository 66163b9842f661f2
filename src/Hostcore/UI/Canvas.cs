namespace Hostcore;

/// <summary>An overlay on the whole screen, drawn in hierarchy order after every camera. Its world units are screen pixels.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases draw by rising order.</summary>
    public int Order { get; init; }

    /// <summary>The screen on which one canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>0 scales the canvas with the screen's width, 1 with its height.</summary>
    public float MatchHeight { get; set; } = 1f;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Pow(Screen.Width / ReferenceSize.X, 1f - MatchHeight) * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchHeight);

    /// <summary>The screen in canvas units.</summary>
    public Vector2 Size => Screen.Size / Scale;

    static Rect WholeScreen => Rect.Between(default, Screen.Size);

    /// <summary>The topmost graphic under a screen point that takes touches, on any canvas.</summary>
    public static Graphic? GraphicAt(Vector2 point) => Roster<Canvas>.Members.Where(canvas => canvas.IsRunning)
        .OrderBy(canvas => canvas.Order).Select(canvas => Hit(canvas.Owner, point)).LastOrDefault(hit => hit != null);

    protected internal override void OnCreate()
    {
        if (Owner.Find<UIRect>() == null) Owner.Add(new UIRect());
        Fit();
    }

    internal override void OnPresent() => Fit();

    /// <summary>Lays everything out now, without waiting for the end of the frame.</summary>
    public void Fit()
    {
        var rect = Owner.Get<UIRect>();
        (rect.SizeDelta, rect.AnchoredPosition) = (Size, Screen.Size / 2f);
        if (Owner.LocalScale.X != Scale) Owner.LocalScale = new(Scale);
        LayOut(Owner);
    }

    internal void Gather(List<Draw> draws) => Gather(Owner, draws, 1f, null);

    static void LayOut(SceneObject element)
    {
        element.Find<UIRect>()?.Place();
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i].IsActive) LayOut(element.Children[i]);
    }

    static void Gather(SceneObject element, List<Draw> draws, float alpha, Rect? clip)
    {
        alpha *= Maths.Clamp01(element.Find<CanvasGroup>()?.Alpha ?? 1f);
        if (!element.IsActive || alpha <= 0f) return;

        if (element.Find<Graphic>() is { IsRunning: true } graphic && graphic.Plan(alpha) is { } draw) draws.Add(draw with { Clip = clip });
        if (element.Find<UIRect>() is { ClipsChildren: true } window) clip = window.ScreenRect.Overlap(clip ?? WholeScreen);
        for (var i = 0; i < element.Children.Count; i++) Gather(element.Children[i], draws, alpha, clip);
    }

    static Graphic? Hit(SceneObject element, Vector2 point)
    {
        if (!element.IsActive || element.Find<CanvasGroup>() is { TakesTouches: false }) return null;

        var rect = element.Find<UIRect>();
        if (rect is { ClipsChildren: true } && !rect.Contains(point)) return null;
        for (var i = element.Children.Count - 1; i >= 0; i--)
            if (Hit(element.Children[i], point) is { } above) return above;
        return element.Find<Graphic>() is { IsRunning: true, TakesTouches: true } graphic && rect!.Contains(point) ? graphic : null;
    }
}
