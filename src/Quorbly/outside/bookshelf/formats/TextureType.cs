namespace LWBookshelf;

/// <summary>A wide tile, a square icon or a narrow book.</summary>
public enum TextureType { InvalidType, Brick, Icon, Book }
