/*
 * The cocoon passes through three stages. leafPutOff makes it tappable and starts the wiggle and
 * the tap hints; the first tap sets solo, which ends both, and hands over to MetamorphosisCamera;
 * the camera calls activate when the close-up stands. From then on one segment at a time is
 * offered, and each reports back through segmentTapped and segmentRemoved. The static
 * segmentProgress picks the current segment and its sounds, and Sunrise reads it too. The last
 * removal starts hatch and stores the new cycle.
 */
namespace Quorbly.Care;

/// <summary>Wiggles until it is tapped, is peeled segment by segment, and with the last one ends the life cycle.</summary>
public sealed class Cocoon : Component
{
    /// <summary>How many segments are off.</summary>
    public static int segmentProgress;

    /// <summary>In peeling order.</summary>
    public required SceneObject[] segments;

    public required Sound liftSound, wiggleAudioClip;
    public required Sound[] segmentTapAudioClips, segmentRemovedAudioClips;
    public required SceneObject interactionColliderObject;

    /// <summary>
    /// Restarted with each offered segment, so the hint loop of the one before ends.
    /// </summary>
    readonly Sequence dragHintsID = new();
    SceneObject butterfly = null!;
    bool solo;

    /// <summary>
    /// Null once every segment is off, which is how segmentRemoved sees the end.
    /// </summary>
    SceneObject? CurrentSegment => segmentProgress < segments.Length ? segments[segmentProgress] : null;

    /// <summary>The event for the counts of butterflies that are worth one.</summary>
    public static AnalyticsEvent? Milestone(int bred) =>
        bred is <= 5 or 10 or 25 or 50 ? new("Butterflies") { eventParams = { ["Amount"] = $"{bred} or more" } } : null;

    public void leafPutOff()
    {
        // The leaf says so at every touch; one wiggle and one hand are enough.
        var collider = Owner.Get<Collider>();
        if (collider.Enabled) return;

        collider.Enabled = true;
        // The wiggle turns this pivot, so the cocoon rocks about a point 0.75 below its own
        // position.
        var pivot = new SceneObject("CocoonPivot") { Position = Owner.Position - Vector3.Up * 0.75f };
        Owner.SetParent(pivot);
        Start(wiggle(pivot));
        Start(doTapHints());
    }

    public void OnFingerDown()
    {
        if (solo)
        {
            // After the first tap, touches on the cocoon only make the segment whose turn it is
            // hop.
            CurrentSegment?.Send(nameof(CocoonSegment.jump));
            return;
        }

        solo = true;
        // Freed from the pivot, so that the wiggle can't disturb the camera's move of the cocoon.
        Owner.SetParent(null);
        World.MainCamera.Send(nameof(MetamorphosisCamera.metamorphosis));
        Play(liftSound);
    }

    public void activate()
    {
        solo = Owner.Get<Collider>().Enabled = true;
        // Only now are the segments where they will be peeled; positions recorded before the
        // close-up would send their hops to the wrong place.
        foreach (var segment in segments) segment.Send(nameof(CocoonSegment.fillInitValues));
        Scene.Tagged(Tags.Bed).Destroy();
        Scene.Named(LeafBlanket.ObjectName).Destroy();
        OfferSegment();
    }

    public void segmentTapped() => Play(segmentTapAudioClips[segmentProgress]);

    public void segmentRemoved()
    {
        // The sound is chosen by the old count and the count then rises. With three segments, the
        // third removal plays sound 2, leaves the count at 3 and finds no current segment.
        Play(segmentRemovedAudioClips[segmentProgress++]);
        if (CurrentSegment != null)
        {
            OfferSegment();
            return;
        }

        Start(hatch());
        BeginNewCycle();
    }

    public IEnumerable<Wait> wiggle(SceneObject pivot) => Wiggle.InFits(pivot, delay: 0.5f, () => !solo, () => Play(wiggleAudioClip));

    public IEnumerable<Wait> doTapHints()
    {
        yield return Wait.Seconds(8f);
        while (!solo)
        {
            HintsEngine.InScene.drawTapHint(Owner.Position, 1, Owner);
            yield return Wait.Seconds(8f);
        }
    }

    public IEnumerable<Wait> doDragHints()
    {
        var run = dragHintsID.Restart();
        yield return Wait.Seconds(8f);
        // Checked again after each wait, so a hint follows the present segment and the loop stops
        // when none is left.
        while (run.IsCurrent && CurrentSegment is { } segment)
        {
            // The drag shown grows with progress: 1 unit for the first segment, 1.5 for the third.
            HintsEngine.InScene.drawDragHint(segment.Position, segment.Position + Vector3.Up * (segmentProgress * 0.25f + 1f), segment);
            yield return Wait.Seconds(16f);
        }
    }

    public IEnumerable<Wait> hatch()
    {
        // The butterfly must leave the cocoon first, or it would sink and be destroyed with it.
        butterfly.SetParent(null);
        butterfly.Send(nameof(Butterfly.hatch));
        World.MainCamera.Send(nameof(MetamorphosisCamera.startSteppingBack));
        interactionColliderObject.Send(nameof(ButterflyInteractions.activate));
        Owner.MoveTo(Owner.Position - Vector3.Up * 6f, 1f, Ease.In);
        yield return Wait.Seconds(3f);
        Owner.Destroy();
    }

    /// <summary>
    /// A static count outlives the scene, so each new cocoon has to start it at 0.
    /// </summary>
    protected override void OnCreate() => (segmentProgress, butterfly) = (0, Scene.Tagged(Tags.Butterfly));

    /// <summary>All three keys are stored together, so that quitting during the flight can't skip the next egg.</summary>
    static void BeginNewCycle()
    {
        // The clamp comes before the addition: a stored -3 becomes 1, and a stored int.MaxValue
        // stays as it is and doesn't overflow.
        GameData.butterflyiesBred = Math.Clamp(Preferences.GetInt(ProgressKeys.ButterflyiesBred), 0, int.MaxValue - 1) + 1;
        GameData.hatched = false;
        Preferences.SetInt(ProgressKeys.LastDayCompleted, 0);
        Preferences.SetInt(ProgressKeys.ButterflyiesBred, GameData.butterflyiesBred);
        Preferences.SetFlag(ProgressKeys.Hatched, false);
        if (Milestone(GameData.butterflyiesBred) is { } milestone) AnalyticsSender.SendEvent(milestone);
    }

    /// <summary>
    /// At least one segment must be left. Enabling the collider is what lets this one be touched.
    /// </summary>
    void OfferSegment()
    {
        CurrentSegment!.Get<Collider>().Enabled = true;
        Start(doDragHints());
    }

    void Play(Sound sound) => Owner.Get<SoundSource>().PlayOnce(sound);
}
