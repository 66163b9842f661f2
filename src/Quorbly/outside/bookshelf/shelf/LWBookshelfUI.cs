/*
 * Runs the shelf's slide, the dimming behind it and the taps on its entries. OnCreate chooses the
 * sizes, puts the shelf below the screen, and starts the upward slide and the loading side by
 * side. Both directions share openCloseID: each new slide restarts it, which makes the earlier run
 * stale and leaves the newer one in charge. A tap slides the shelf up and passes the entry to
 * StoreGate; a close that runs to its end clears the pictures and destroys the owner.
 */
namespace Quorbly.Outside;

/// <summary>The shelf of our other apps. It slides up from the bottom, on real time, and destroys itself once it has slid down again.</summary>
public sealed partial class LWBookshelfUI : Component, IStoreGateHost
{
    const float OpeningTime = 0.4f, ClosingTime = 0.3f, FaderStrength = 0.5f;

    /// <summary>
    /// Static, so that the next shelf's Load can scroll to where this one was left.
    /// </summary>
    static float lastScrollPos;

    public required Template itemTemplate;
    public required ScrollView scrollRect;
    public required UIRect shelfRect, scrollContentRect;
    public required Image shelfBGRawImage, faderImage;

    /// <summary>What stands on top of the shelf. It fades with the slide, which doesn't take it off the screen.</summary>
    public required CanvasGroup ornaments;

    readonly Sequence openCloseID = new();
    float shelfHeight;

    public required Template parentsOnlyDialogue { get; init; }
    public required Template noConnectionDialogue { get; init; }
    public bool isAgeGateActive { get; set; }

    /// <summary>From 0, below the screen, to 1.</summary>
    float Openness
    {
        // The offset runs from -shelfHeight to 0: at a height of 256, Y = -64 reads as 0.75. The
        // height must be set before this is read, as it is the divisor.
        get => 1f + shelfRect.AnchoredPosition.Y / shelfHeight;
        set => (shelfRect.AnchoredPosition, ornaments.Alpha) = (new(0f, (value - 1f) * shelfHeight), value);
    }

    public void Close() => Start(SlideDown());

    public void ScrollPosChanged(Vector2 normalizedPos) => lastScrollPos = normalizedPos.X;

    public void ProductTapped(BookshelfItemDesc itemDesc)
    {
        Log.Info($"Tapped: {itemDesc.product}");
        // Overrides a close in progress, so the shelf isn't destroyed while the gate is asking.
        SlideUp();
        this.AskForStorePage(itemDesc);
    }

    protected override void OnCreate()
    {
        (shelfHeight, scrollContentRectHeight, strapSize) = CanvasController.CanvasSize.Y == 500f ? (200f, 140.625f, 87.5f) : (256f, 180f, 112f);
        shelfRect.SizeDelta = new(0f, shelfHeight);
        (faderImage.Color, Openness) = (Color.Clear, 0f);
        // Takes its duration from Openness, which must therefore be 0 by now to give the full 0.4
        // s.
        SlideUp();
        Start(Load());
    }

    /// <summary>
    /// Covers a shelf destroyed before Load reached its own release.
    /// </summary>
    protected override void OnDestroyed() => LWBookshelfResourcesLock.ReleaseLock(this);

    /// <summary>
    /// The time shrinks with the distance left: from an Openness of 0.25 it takes 0.3 s.
    /// </summary>
    void SlideUp() => Start(Slide(1f, (1f - Openness) * OpeningTime, Ease.Out, Ease.Out, openCloseID.Restart()));

    IEnumerable<Wait> SlideDown()
    {
        var run = openCloseID.Restart();
        yield return Wait.For(Slide(0f, Openness * ClosingTime, Ease.In, fraction => fraction, run));
        // A tap during the slide has restarted the sequence, and the shelf must live on.
        if (!run.IsCurrent) yield break;
        ClearTexturesFromMemory();
        Owner.Destroy();
    }

    IEnumerable<Wait> Slide(float target, float duration, Func<float, float> moving, Func<float, float> fading, Run run)
    {
        // Starting from the present values keeps an interrupted slide from jumping.
        var (start, dimness) = (Openness, faderImage.Alpha);
        foreach (var t in RealFrames(duration, run))
        {
            Openness = Maths.Lerp(start, target, moving(t / duration));
            faderImage.Alpha = Maths.Lerp(dimness, target * FaderStrength, fading(t / duration));
            yield return Wait.NextFrame;
        }
        // Lands exactly on the target, but only for the current run; a stale one would overwrite
        // the newer slide's values.
        if (run.IsCurrent) (Openness, faderImage.Alpha) = (target, target * FaderStrength);
    }
}
