namespace Quorbly.Foundation;

/// <summary>What the touch router sends. Whatever has a collider in a router's view must answer the first two.</summary>
public static class FingerMessages
{
    public const string OnFingerDown = nameof(OnFingerDown);
    public const string OnFingerUp = nameof(OnFingerUp);
    public const string OnFingerDrag = nameof(OnFingerDrag);
    public const string OnFingerOver = nameof(OnFingerOver);
    public const string OnFingerOverPassed = nameof(OnFingerOverPassed);
    public const string OnFingerUpAsButton = nameof(OnFingerUpAsButton);

    /// <summary>Ends a press in place of "OnFingerUp" when input goes off.</summary>
    public const string inputDisabled = nameof(inputDisabled);

    public const string InterruptTouchGesture = nameof(InterruptTouchGesture);
    public const string TouchGestureStart = nameof(TouchGestureStart);
    public const string TouchGestureDragging = nameof(TouchGestureDragging);
    public const string TouchGestureEnd = nameof(TouchGestureEnd);
}
