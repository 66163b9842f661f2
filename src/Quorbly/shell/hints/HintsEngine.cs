namespace Quorbly.Shell;

/// <summary>
/// Shows a child who can't read what to do: a hand that taps, or drags along a dotted arc. It sits on the overlay camera
/// and draws one hint at a time, which stops as soon as the child presses the object that it is about.
/// </summary>
public sealed class HintsEngine : Component, IPressWatcher
{
    const float Depth = 10f, ParkedZ = -300f, DragTime = 5f, MoveStart = 1.5f, MoveTime = 2f;
    const int DotLooks = 8;

    public float dotDensity = 1f;
    public float dotBaseSize = 0.2f;
    public required Template dotPrefab;

    /// <summary>Only its length is set by the scene.</summary>
    public required SceneObject[] dotPool;

    /// <summary>Its texture holds the open hand and the pressing hand side by side.</summary>
    public required Renderer handIconRenderer;

    Camera cam = null!;

    public SceneObject? tappedGO { get; set; }

    /// <summary>The object of the hint that is showing.</summary>
    public SceneObject? Hinted { get; private set; }

    /// <summary>Where the hand of the last drag hint took hold, in the world.</summary>
    public Vector3 From { get; private set; }

    public static HintsEngine InScene => Scene.Tagged(Tags.UICamera).Get<HintsEngine>();

    bool IsLive => Hinted != tappedGO;

    public void drawDragHint(Vector3 from, Vector3 to, SceneObject? draggedGO)
    {
        Log.Info($"drawing drag hint: {Clock.Now}, From: {from}, To: {to}");
        if ((to - from).WithZ(0f).AngleTo(Vector3.Up) is < 2.5f or > 177.5f) to.X += 0.25f;
        Replace(Drag(From = from, to), draggedGO);
    }

    public void drawTapHint(Vector3 pos, int tapCount, SceneObject? draggedGO) => Replace(Tap(pos, tapCount), draggedGO);

    public void drawTapHint(SceneObject target, int tapCount, SceneObject? draggedGO) => drawTapHint(target.Position, tapCount, draggedGO);

    public void goTapped(SceneObject? go) => tappedGO = go;

    /// <summary>Takes away the hint about this object, if it is the one showing.</summary>
    public void Withdraw(SceneObject about)
    {
        if (Hinted != about) return;
        StopRoutines();
        Park();
    }

    protected override void OnCreate()
    {
        cam = Owner.Get<Camera>();
        for (var i = 0; i < dotPool.Length; i++)
        {
            var dot = dotPool[i] = dotPrefab.Instantiate();
            dot.Get<Renderer>().Material.TextureOffset = new((float)(i % DotLooks) / DotLooks, 0f);
            dot.LocalScale = new(dotBaseSize);
        }
        Park();
    }

    void Replace(IEnumerable<float> frames, SceneObject? about)
    {
        StopRoutines();
        Park();
        Hinted = about;
        Start(Show());

        IEnumerable<Wait> Show()
        {
            foreach (var _ in frames.TakeWhile(_ => IsLive)) yield return Wait.NextFrame;
            Park();
        }
    }

    IEnumerable<float> Drag(Vector3 from, Vector3 to)
    {
        foreach (var t in Frames(DragTime, from: 0f))
        {
            var arc = new HintArc(InHintLayer(from), InHintLayer(to));
            var moved = Ease.InOut(Maths.Clamp01((t - MoveStart) / MoveTime));
            DrawDots(arc, moved, faded: (t - MoveStart) / 1.75f);

            // The hand plays backwards on the way up, so it is always at the upper end that it fades.
            var handTime = arc.Falls ? t : DragTime - t;
            DrawHand(arc.PointAt(moved), alpha: handTime, pressing: handTime is >= 1f and < MoveStart + MoveTime);
            yield return t;
        }
    }

    IEnumerable<float> Tap(Vector3 place, int tapCount)
    {
        const float rise = 0.5f, firstTap = 1f, press = 0.15f, beat = 0.45f, fade = 0.5f;
        var lastTapEnds = firstTap + tapCount * beat;
        var gone = lastTapEnds + 0.4f + fade;
        foreach (var t in Frames(gone + 0.5f))
        {
            var below = new Vector2(0f, 3f * (1f - Ease.Out(Maths.Clamp01(t / rise))));
            var pressing = t >= firstTap && t < lastTapEnds && (t - firstTap) % beat < press;
            DrawHand(InHintLayer(place) - below, MathF.Min(t / rise, (gone - t) / fade), pressing);
            yield return t;
        }
    }

    void DrawDots(HintArc arc, float moved, float faded)
    {
        var count = MathF.Min(dotDensity * arc.Length, dotPool.Length);
        for (var k = 0; k < dotPool.Length; k++)
        {
            var share = arc.Falls ? 1f - k / count : k / count;
            if (k < MathF.Round(count)) Place(dotPool[k], arc.PointAt(share), moved > share ? share + 1f - faded : 0f);
            else dotPool[k].Z = ParkedZ;
        }
    }

    void DrawHand(Vector2 point, float alpha, bool pressing)
    {
        handIconRenderer.Material.TextureOffset = new(pressing ? 0.5f : 0f, 0f);
        Place(handIconRenderer.Owner, point, alpha);
    }

    void Place(SceneObject mark, Vector2 point, float alpha)
    {
        mark.Position = new(point, Owner.Z + Depth);
        mark.Get<Renderer>().Material.Alpha = Maths.Clamp01(alpha);
    }

    void Park()
    {
        Hinted = null;
        handIconRenderer.Owner.Z = ParkedZ;
        foreach (var dot in dotPool) dot.Z = ParkedZ;
    }

    Vector2 InHintLayer(Vector3 point) => cam.ScreenToWorld(Camera.Main.WorldToScreen(point).XY, Depth).XY;
}
