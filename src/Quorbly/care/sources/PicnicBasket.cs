namespace Quorbly.Care;

/// <summary>Throws out its treats in turn, one for each tap, for as long as there is room on the ground.</summary>
public sealed class PicnicBasket : Component
{
    const float LidSeconds = 0.16f;

    /// <summary>They carry on from day to day.</summary>
    public static int namesPointer, spawnSoundspointer;

    public required Animator basketAnimation;
    public required SceneObject junkFoodSpawner;
    public required string[] junkFoodNames;
    public required Sound noRoomForSpawnSound;
    public required Sound[] picnicBasketSpawnSounds;

    float lastTapTime;

    public IEnumerable<Wait> OnFingerDown()
    {
        if (Clock.Now - lastTapTime < LidSeconds) yield break;

        lastTapTime = Clock.Now;
        basketAnimation.Trigger("Play");
        var speaker = Owner.Get<SoundSource>();
        if (Owner.Get<Food>().getNewPosForFood(World.MainCamera.Position) == Food.NoSpot)
        {
            speaker.PlayOnce(noRoomForSpawnSound);
            yield break;
        }
        speaker.PlayOnce(picnicBasketSpawnSounds[spawnSoundspointer]);
        spawnSoundspointer = (spawnSoundspointer + 1) % picnicBasketSpawnSounds.Length;
        yield return Wait.Seconds(LidSeconds);
        var from = junkFoodSpawner.Position;
        Resources.Get<Template>("IAPObjects/" + junkFoodNames[namesPointer]).Instantiate(from).Send(nameof(Food.throwFoodOnFloor), from);
        namesPointer = (namesPointer + 1) % junkFoodNames.Length;
    }
}
