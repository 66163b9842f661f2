using System.Reflection;

namespace Playtest;

/// <summary>Watches the toddler, and fails when a position stops being finite or something stays stuck.</summary>
sealed class Minder(Values values)
{
    /// <summary>In seconds of game time: what a scripted scene may take, and what anything else may take to come to rest.</summary>
    public const float Patience = 30f, Moment = 6f;

    /// <summary>What the caterpillar does on its way somewhere, as the game's Activity names it; a name it lacks fails.</summary>
    static readonly string[] UnderWay =
    [
        "Nothing", "NavigatingOnFloor", "NavigatingToBoat", "NavigatingToSkate", "NavigatingToBaloonStall", "NavigatingToBed",
        "WalkingToFood", "RotatingToFood", "Eating", "CheckingOnLadyBug", "BeingHitByLadyBug",
    ];

    readonly Dictionary<string, float> stuckFor = [];
    Vector3 caterpillarWas;
    float elapsed, untouchedFor;

    public void NoteTouch() => untouchedFor = 0f;

    public void Look(float sinceLastLook)
    {
        untouchedFor += elapsed = sinceLastLook;
        if (Scene.Objects.FirstOrDefault(candidate => !float.IsFinite(candidate.Position.LengthSquared())) is { } lost)
            throw new StepFailure($"{lost} is at {lost.Position} after {Clock.RealNow:F0} s");

        if (Scene.Name is not ("Main" or "Metamorphosis")) stuckFor.Clear();
        Watch("input has been off", Is("TapAndSwipeController.inputEnabled", false), Patience);
        if (Scene.Name != "Main" || Is("GameData.hatched", false)) return;

        LookAtTheCaterpillar();
        Watch("the camera has refused swipes", Is("CameraScript.cameraDraggingEnabled", false) || Is("CameraScript.animatedByOtherScript", true), Patience);
        WatchUntouched("something has been carried by no finger", () => Scene.FindByTag("DraggedObject") != null);
        WatchUntouched("something has been held by no finger", () => Scene.FindAll<Component>().Any(IsHeld));
    }

    static bool IsHeld(Component thing) => HolderIn(thing.GetType())?.GetValue(thing) != null;

    /// <summary>Whatever keeps the first finger on it calls that finger its holder.</summary>
    static FieldInfo? HolderIn(Type? type) => type == null ? null : type.GetField("holder", Values.AnyMember) ?? HolderIn(type.BaseType);

    void LookAtTheCaterpillar()
    {
        var (activity, caterpillar) = ((string)values.Read("CaterpillarAI.currentActivity")!, Scene.Tagged("Caterpillar"));
        var isUnderWay = UnderWay.Any(name => activity == (string?)values.Read($"Activity.{name}"));
        var isOnItsFeet = Is("CaterpillarAI.navMeshAgent.Enabled", true) && caterpillar.Y < 0.3f && caterpillar.Parent == null;
        var planeIsUp = Scene.Tagged("LiftProjectionPlane").Get<Collider>().Enabled;
        Watch("the caterpillar has been in DND", activity is "DND", Patience);
        // The toddler's fingers are seldom all up for long, so the time when they are is added up.
        if (Input.PointerCount == 0 || activity is not "Lift") Watch("the caterpillar has been lifted by no finger", activity is "Lift", Moment);
        Watch("the caterpillar has been on its way without moving", isUnderWay && caterpillar.Position == caterpillarWas, Moment);
        Watch("the caterpillar has been sitting where it can't walk", activity is "Sitting" && !isOnItsFeet && Is("CaterpillarAI.isInBed", false), 1f);
        WatchUntouched("the caterpillar has been untouchable", () => activity is not ("DND" or "Sleeping") && !caterpillar.Get<Collider>().Enabled);
        Watch("the caterpillar has been out of the world", caterpillar.Y is < -2f or > 40f, Moment);
        Watch("the lift plane has been at odds with the lift", planeIsUp != (activity is "Lift"), 0.5f);
        caterpillarWas = caterpillar.Position;
    }

    bool Is(string value, bool expected) => expected.Equals(values.Read(value));

    /// <summary>Judged only once the screen has been left alone for a while: a tap keeps the watering can in the air for two seconds.</summary>
    void WatchUntouched(string trouble, Func<bool> isSo) => Watch(trouble, untouchedFor > Moment / 2f && isSo(), Moment / 2f);

    void Watch(string trouble, bool isSo, float limit)
    {
        stuckFor[trouble] = isSo ? stuckFor.GetValueOrDefault(trouble) + elapsed : 0f;
        if (stuckFor[trouble] <= limit) return;

        var caterpillar = $"{values.Read("CaterpillarAI.currentActivity")} at {Scene.FindByTag("Caterpillar")?.Position}";
        throw new StepFailure($"{trouble} for {limit} s, after {Clock.RealNow:F0} s; the caterpillar is {caterpillar}");
    }
}
