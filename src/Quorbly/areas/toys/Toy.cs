namespace Quorbly.Areas;

/// <summary>What all toys share: a slot in the box, in which they rise with the lid and into which a finger eases them back.</summary>
public abstract class Toy : Component
{
    /// <summary>Where it lies under the closed lid.</summary>
    public required SceneObject lidClosedRefTransform;

    public required float dragDistanceFromCamera;
    public float smoothTime = 0.15f;
    public bool isOutOfBox;

    protected Vector3 positionInToyBox, rotationInBox;
    protected SceneObject caterpillar = null!;

    SceneObject toyBoxlid = null!;
    Vector3 pressedInPosition, pressedInRotation, velocity;
    float lidProgress;

    /// <summary>The first finger on a toy keeps it.</summary>
    ArgumentTouch? holder;

    protected bool IsHeld => holder != null;

    protected Vector2 SlotOnScreen => Camera.Main.WorldToScreen(positionInToyBox).XY;

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (!IsHeld && PickUp(finger.touch.position)) holder = finger;
    }

    public void OnFingerDrag(ArgumentTouch finger)
    {
        if (finger == holder) Drag(finger);
    }

    public void OnFingerUp(ArgumentTouch finger)
    {
        if (finger != holder) return;
        holder = null;
        LetGo(finger.touch.position);
    }

    public void readLidOpenProgress(float lidAngleProgress)
    {
        lidProgress = lidAngleProgress;
        if (!isOutOfBox && !IsHeld) Rise(lidProgress);
    }

    /// <summary>False refuses the finger.</summary>
    protected abstract bool PickUp(Vector2 finger);

    protected abstract void Drag(ArgumentTouch finger);

    protected abstract void LetGo(Vector2 finger);

    protected override void OnCreate()
    {
        Owner.SetParent(null);
        lidClosedRefTransform.SetParent(null);
        (positionInToyBox, rotationInBox) = (Owner.Position, SignedAngles(Owner));
        (pressedInPosition, pressedInRotation) = (lidClosedRefTransform.Position, SignedAngles(lidClosedRefTransform));
        (toyBoxlid, caterpillar) = (Scene.Tagged(Tags.ToyBox), World.Caterpillar);
    }

    protected override void OnFirstFrame() => Rise(lidProgress);

    protected virtual void Rise(float progress)
    {
        Owner.Position = Vector3.Lerp(pressedInPosition, positionInToyBox, progress);
        Owner.Euler = Vector3.Lerp(pressedInRotation, rotationInBox, progress);
        // A toy is easier to hit than it looks, and mustn't be hit through the chest.
        foreach (var reach in Reach) reach.Enabled = progress > 0.5f;
    }

    /// <summary>What a finger finds it by: every collider on it but the solid one that its body takes, which stays off.</summary>
    IEnumerable<Collider> Reach => Owner.Components.OfType<Collider>().Where(collider => collider != Owner.Find<RigidBody>()?.Shape);

    /// <summary>The slot's zone reaches far above it and beside it, but only a little below.</summary>
    protected float ZoneRadius(Vector2 finger) => (SlotOnScreen.Y > finger.Y ? 0.05f : 0.2f) * Screen.Height;

    protected bool IsInZone(Vector2 finger) => Vector2.Distance(finger, SlotOnScreen) < ZoneRadius(finger);

    /// <summary>One frame of being drawn into the slot, if the finger is in its zone.</summary>
    protected bool EaseIntoSlot(Vector2 finger, Vector3 underFinger)
    {
        if (!IsInZone(finger)) return false;
        LeaveSlot(underFinger, finger.Y < SlotOnScreen.Y ? 0f : Vector2.Distance(finger, SlotOnScreen) / ZoneRadius(finger));
        TurnTowards(rotationInBox);
        return true;
    }

    /// <summary>Part of the way from the slot to a point: up first, so that it clears the rim. The lid makes way.</summary>
    protected void LeaveSlot(Vector3 towards, float share)
    {
        Owner.Position = Vector3.Lerp(positionInToyBox, towards, share * share).WithY(float.Lerp(positionInToyBox.Y, towards.Y, share));
        toyBoxlid.Send(nameof(ToyBoxLid.toyPointingAtToyBox));
    }

    protected void PutInSlot()
    {
        isOutOfBox = false;
        Rise(lidProgress);
    }

    protected void TurnTowards(Vector3 angles) => Owner.Euler = Smoothing.Damp(SignedAngles(Owner), angles, ref velocity, smoothTime);

    protected Vector3 Under(Vector2 finger) => Camera.Main.ScreenToWorld(finger, dragDistanceFromCamera);

    /// <summary>Further off the higher the finger is, so that a flick upwards goes into the picture.</summary>
    protected float SlantedDepth(Vector2 finger) => dragDistanceFromCamera * (0.1f + finger.Y / Screen.Height);

    protected static Vector3 NoLowerThan(float height, Vector3 point) => point.WithY(MathF.Max(point.Y, height));

    /// <summary>Fetches a toy back up that has fallen through the floor.</summary>
    protected IEnumerable<Wait> KeepAbove(float height)
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (!isOutOfBox || Owner.Y >= height) continue;
            Owner.Get<RigidBody>().Stop();
            Owner.Y = 1f;
        }
    }

    static Vector3 SignedAngles(SceneObject of) => Geometry.EulerAnglesToHumanAngles(of.Euler);
}
