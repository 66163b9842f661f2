/*
 * Turns one saved number, Progress, into the pond's creatures. On the first frame, the surprises
 * up to that index are created again. The chest's next content comes from loadNextSurprise, which
 * leaves the number alone, and only loadedSurpriseClaimed moves it on. Flying creatures ask here
 * for a free perch, claim it and later give it back.
 */
namespace Quorbly.Areas;

/// <summary>Knows what the chest holds next, brings back the creatures found so far, and shares out their perches.</summary>
public sealed class PondAreaContentManager : Component
{
    public const string RandomFood = nameof(RandomFood), Firefly = nameof(Firefly), Duck = nameof(Duck);

    public static int firefliesAmount;

    public required string[] surpriseSequence, foodNames;
    public required Sound itemAppearSound;

    readonly HashSet<SceneObject> occupiedSnapPoints = [];
    SceneObject[] snapPoints = [];

    public static PondAreaContentManager Current => Scene.Named(OpenWater.PondName).Get<PondAreaContentManager>();

    /// <summary>The index of the last surprise claimed. It runs on past the end of the sequence.</summary>
    static int Progress => Math.Max(-1, Preferences.GetInt(ProgressKeys.SurpriseSequenceProgress, -1));

    public void loadPondArea()
    {
        Log.Info("Loading pond area");
        // A progress of -1 loads nothing and 2 loads the first three. The length is checked too,
        // because progress can run past it.
        for (var i = 0; i <= Progress && i < surpriseSequence.Length; i++) loadPondAsset(surpriseSequence[i]);
    }

    public void loadPondAsset(string assetName)
    {
        if (!CanLiveHereNow(assetName)) return;

        var creature = Create(assetName);
        // Sent by name only, so a duckling's initialize answers it as well as a dragonfly's.
        creature.Send(nameof(DragonFly.initialize));
        Log.Info($"loadPondAsset: {assetName}, {creature.Name}");
    }

    public SceneObject loadNextSurprise()
    {
        // In a sequence of five, a progress of 3 gives the last entry and 4 gives random food.
        var name = Progress < surpriseSequence.Length - 1 ? surpriseSequence[Progress + 1] : RandomFood;
        // RandomFood is only a marker and must become a real food name before Create. A duck in
        // winter is replaced in the same way.
        if (!CanLiveHereNow(name)) name = Dice.Pick(foodNames);
        Log.Info($"Loading next pond asset: {name}");
        return Create(name);
    }

    public void loadedSurpriseClaimed()
    {
        Preferences.SetInt(ProgressKeys.SurpriseSequenceProgress, Progress + 1);
        After(0.75f, () => Owner.Get<SoundSource>().PlayOnce(itemAppearSound));
    }

    /// <summary>Null when every perch is taken.</summary>
    public SceneObject? getEmptyFlySnapPoint() => snapPoints.Except(occupiedSnapPoints).ToArray() is { Length: > 0 } free ? Dice.Pick(free) : null;

    public void claimSnapPoint(SceneObject snapPoint) => occupiedSnapPoints.Add(snapPoint);

    public void freeUpSnapPoint(SceneObject snapPoint) => occupiedSnapPoints.Remove(snapPoint);

    protected override void OnCreate() => snapPoints = Scene.FindAllByTag(Tags.DragonflySnap);

    protected override void OnFirstFrame()
    {
        // The count is static and outlives the scene, so it is cleared before loading counts the
        // fireflies again.
        firefliesAmount = 0;
        loadPondArea();
    }

    static bool CanLiveHereNow(string name) => name != RandomFood && !(name == Duck && AtomaticSeasonSwitcher.GetSeason() == Season.Winter);

    static SceneObject Create(string name)
    {
        if (name == Firefly) firefliesAmount++;
        return Resources.Get<Template>("IAPObjects/" + name).Instantiate();
    }
}
