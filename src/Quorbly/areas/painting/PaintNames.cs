namespace Quorbly.Areas;

/// <summary>What the painting area's objects, and the properties of their materials, are found by.</summary>
public static class PaintNames
{
    public const string EaselPicture = nameof(EaselPicture);
    public const string FrontBrush = "PaintBrush1", BackBrush = "PaintBrush2";
    public const string RedBucket = "PaintBucket-Red", BucketModel = "PaintBucket";
    public const string BlobEffect = "MetaBallCamera", BlobCamera = "TexturePlaneCamera";
    public const string Blend = "_Blend", SecondTexture = "_Texture2";
}
