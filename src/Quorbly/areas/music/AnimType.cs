namespace Quorbly.Areas;

/// <summary>How a music shape moves to its loop.</summary>
public enum AnimType { UpAndDown, Rotate }
