/*
 * Holds the tag strings that objects are looked up by, as World does for Caterpillar and GameData
 * through Scene.Tagged. Each value is made from the constant's own name with nameof, so renaming a
 * constant changes the string as well, and anything that spells the old string out for itself no
 * longer matches. The values are compiled into whatever uses them, so another assembly has to be
 * rebuilt after a change.
 */
namespace Quorbly.Foundation;

/// <summary>What objects are found by. Some tags tell a state, such as food lying ready on the floor.</summary>
public static class Tags
{
    public const string Ball = nameof(Ball);
    /// <summary>
    /// The spelling is part of the value: a lookup has to ask for "BaloonStall", with one l.
    /// </summary>
    public const string BaloonStall = nameof(BaloonStall);
    public const string Bed = nameof(Bed);
    public const string Bubble = nameof(Bubble);
    public const string BubbleBurst = nameof(BubbleBurst);
    public const string BubbleMaker = nameof(BubbleMaker);
    public const string Butterfly = nameof(Butterfly);
    public const string CameraLookAtTargetSnapPoint = nameof(CameraLookAtTargetSnapPoint);
    public const string CameraSnapPoint = nameof(CameraSnapPoint);
    public const string Canvas = nameof(Canvas);
    public const string Caterpillar = nameof(Caterpillar);
    public const string DraggedObject = nameof(DraggedObject);
    public const string DragonflySnap = nameof(DragonflySnap);
    public const string Duck = nameof(Duck);
    public const string Flower = nameof(Flower);
    public const string Food = nameof(Food);
    public const string FruitFloorPlaceHolder = nameof(FruitFloorPlaceHolder);
    public const string FruitOnTree = nameof(FruitOnTree);
    public const string GameData = nameof(GameData);
    public const string Ice = nameof(Ice);
    public const string LadyBug = nameof(LadyBug);
    public const string LeafBoat = nameof(LeafBoat);
    /// <summary>
    /// Layers has a constant of the same name, but that one is a layer number, 3, and this one a
    /// tag; neither can stand in for the other.
    /// </summary>
    public const string LiftProjectionPlane = nameof(LiftProjectionPlane);
    public const string MusicShapeHole = nameof(MusicShapeHole);
    public const string Respawn = nameof(Respawn);
    public const string Robot = nameof(Robot);
    public const string Seed = nameof(Seed);
    public const string SeedTarget = nameof(SeedTarget);
    public const string ToyBox = nameof(ToyBox);
    public const string UICamera = nameof(UICamera);
    public const string UIDialogueCamera = nameof(UIDialogueCamera);
    public const string Untagged = nameof(Untagged);
    public const string Water = nameof(Water);
    public const string WateringCanSnapPoints = nameof(WateringCanSnapPoints);
}
