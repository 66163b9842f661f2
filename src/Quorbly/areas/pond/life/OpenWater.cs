namespace Quorbly.Areas;

/// <summary>The part of the pond that its creatures keep to.</summary>
public static class OpenWater
{
    public const string PondName = "WaterbaseAndIsland", MeshName = "FishSpawnMesh";

    /// <summary>Null in a scene without a pond.</summary>
    public static Vector3? RandomSpot() =>
        Scene.Find(PondName) is { } pond && ObjectFinding.FindInChildren(pond, MeshName) is { } spawn
            ? spawn.PointToWorld(Geometry.RandomPointOnMesh(spawn.Get<Renderer>().Mesh!))
            : null;
}
