namespace Nubbo.UI;

/// <summary>A row of panels with one in focus and its neighbours peeking in. It runs on real time, so it works while the game is paused.</summary>
public sealed partial class FlickNavigation : Component
{
    public required UIRect wraperRect;
    public required List<UIRect> panels;

    /// <summary>How much of a neighbour shows, on a 4:3 and on a 2:1 screen.</summary>
    public float peekAmountMin = 0.2f, peekAmountMax = 0.6f;

    public UIRect? breadCrumbsPanel;

    /// <summary>Makes an object with a <see cref="Toggle"/>.</summary>
    public Template? breadCrumbTemplate;

    public Button? leftArrow, rightArrow;
    public SceneObject? uiBackGround;
    public int initTargetPos;
    public bool allowLooping;

    /// <summary>The canvas height at which panels have scale 1, and how strongly their scale follows it.</summary>
    public float defaultCanvasHeight = 1536f, matchCanvasScale = 1f;

    public MyIntEvent? onFocusChange, onPanelsSettle;
    public Action? onInteraction;

    readonly List<Toggle> breadCrumbs = [];
    readonly Sequence moveBoxesID = new();
    float spacing, canvasScale = 1f;
    int lastIndex = -1, currentTargetPos;

    /// <summary>The x of the first panel, which the others follow.</summary>
    float RowX
    {
        get => panels[0].AnchoredPosition.X;
        set
        {
            for (var i = 0; i < panels.Count; i++) panels[i].AnchoredPosition = new(value + i * spacing, panels[0].AnchoredPosition.Y);
        }
    }

    float floatPointingAt => -RowX / spacing;

    int Nearest => (int)MathF.Round(floatPointingAt);

    public void SetFocus(int i)
    {
        if (panels.Count > 0) ComeToRest(Math.Clamp(i, 0, panels.Count - 1));
    }

    public void BreadCrumbClicked(int bcIndex)
    {
        onInteraction?.Invoke();
        Start(MoveBoxes(bcIndex - Nearest, 2000f));
    }

    public void SideNavClicked(int dir)
    {
        onInteraction?.Invoke();
        RowX = -spacing * currentTargetPos;
        Start(MoveBoxes(dir, 1500f));
    }

    public void Settle() => Start(MoveBoxes(0, 0f));
    public void FlickRight(float flickSpeed) => Start(MoveBoxes(-1, MathF.Max(flickSpeed, 1000f)));
    public void FlickLeft(float flickSpeed) => Start(MoveBoxes(1, MathF.Min(flickSpeed, -1000f)));

    public IEnumerable<Wait> MoveBoxes(int shiftValue, float speed)
    {
        var (run, target, start) = (moveBoxesID.Restart(), TargetOf(shiftValue), RowX);
        currentTargetPos = Wrapped(target);
        var duration = shiftValue == 0 ? 0.5f : MathF.Abs((-spacing * target - start) / (speed == 0f ? 100f : speed));
        foreach (var t in RealFrames(duration, run))
        {
            var eased = Ease.Out(t / duration);
            // Half way past an end, the row jumps to come in from the other.
            if (eased > 0.5f) (start, target) = (start + (target - currentTargetPos) * spacing, currentTargetPos);
            RowX = Maths.Lerp(start, -spacing * target, eased);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) ComeToRest(currentTargetPos);
    }

    public SceneObject? PointerOverUIObject(Vector2 screenPosition) =>
        Canvas.GraphicAt(screenPosition)?.Owner is { } topmost && topmost != uiBackGround && !IsChildOfBox(topmost) ? topmost : null;

    public bool IsChildOfBox(SceneObject t) => panels.Exists(panel => panel.Owner == t) || (t.Parent != null && IsChildOfBox(t.Parent));

    protected override void OnFirstFrame()
    {
        var scale = 1f;
        if (Owner.FindAbove<Canvas>() is { } canvas)
        {
            canvas.Fit();
            canvasScale = 1f / canvas.Scale;
            scale += matchCanvasScale * (canvas.ReferenceSize.Y / defaultCanvasHeight - 1f);
        }
        foreach (var panel in panels) panel.Owner.LocalScale = new(scale);

        Log.Warning($"panels[0].rect.width: {panels[0].Size.X}");
        var (width, peek) = (scale * panels[0].Size.X, Maths.Lerp(peekAmountMin, peekAmountMax, (Screen.Aspect - 1.33f) / 0.67f));
        spacing = (wraperRect.Size.X + width) / 2f - peek * width;
        MakeBreadCrumbs();
        SetFocus(initTargetPos);
        leftArrow?.Clicked = () => SideNavClicked(-1);
        rightArrow?.Clicked = () => SideNavClicked(1);
    }

    protected override void OnUpdate()
    {
        var nearest = Math.Clamp(Nearest, 0, panels.Count);
        if (nearest == lastIndex) return;

        var focus = Wrapped(lastIndex = nearest);
        foreach (var (index, crumb) in breadCrumbs.Index()) crumb.IsOn = index == focus;
        Offer(leftArrow, focus != 0);
        Offer(rightArrow, focus != panels.Count - 1);
        onFocusChange?.Invoke(focus);

        // An arrow that has no use only greys out while the row moves; it goes once the row rests.
        static void Offer(Button? arrow, bool useful)
        {
            arrow?.Owner.Active |= useful;
            arrow?.Interactable = useful;
        }
    }

    void MakeBreadCrumbs()
    {
        if (breadCrumbTemplate == null || breadCrumbsPanel == null) return;

        foreach (var index in Enumerable.Range(0, panels.Count))
        {
            var crumb = breadCrumbTemplate.Instantiate(breadCrumbsPanel.Owner);
            var rect = crumb.Get<UIRect>();
            rect.AnchoredPosition = new((index - (panels.Count - 1) / 2f) * rect.Size.X, 0f);
            breadCrumbs.Add(crumb.Get<Toggle>());
            breadCrumbs[^1].Clicked = () => BreadCrumbClicked(index);
        }
    }

    int TargetOf(int shift)
    {
        // The allowance keeps a row at rest from counting as a hair short of its panel.
        const float allowance = 0.001f;
        var target = shift switch
        {
            1 => (int)MathF.Floor(floatPointingAt + 1f + allowance),
            -1 => (int)MathF.Ceiling(floatPointingAt - 1f - allowance),
            _ => Nearest + shift,
        };
        return allowLooping ? target : Math.Clamp(target, 0, panels.Count - 1);
    }

    int Wrapped(int index) => (index % panels.Count + panels.Count) % panels.Count;

    void ComeToRest(int index)
    {
        RowX = -spacing * (currentTargetPos = index);
        leftArrow?.Owner.Active = index != 0;
        rightArrow?.Owner.Active = index != panels.Count - 1;
        onPanelsSettle?.Invoke(index);
    }
}
