namespace Quorbly.Foundation;

/// <summary>Hands the back key to the screen that opened last; with none open, the key asks to leave the game.</summary>
public sealed class BackButtonSupport : Component
{
    public required Action OnRequestToExitApp;

    readonly List<BackButtonSupportElement> backButtonSupportElements = [];

    public static BackButtonSupport? Instance { get => field is { Exists: true } ? field : null; private set; }

    public void RegisterElement(BackButtonSupportElement element)
    {
        UnregisterElement(element);
        backButtonSupportElements.Add(element);
    }

    public void UnregisterElement(BackButtonSupportElement element) => backButtonSupportElements.Remove(element);

    public BackButtonSupportElement? GetLastBackButtonSupportElement() => backButtonSupportElements.FindLast(element => element.Exists);

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (Input.WentUp(Key.Escape)) (GetLastBackButtonSupportElement()?.OnEscapeKeyUp ?? OnRequestToExitApp)();
    }
}
