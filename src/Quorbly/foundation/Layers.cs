namespace Quorbly.Foundation;

/// <summary>A touch router only hits the layers that its camera draws, so walls and planes swallow no touch.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Overlay = 1;
    public const int Dialogue = 2;
    public const int LiftProjectionPlane = 3;
    public const int Walls = 4;
    public const int PaintBlob = 9;
}
