namespace LWBookshelf;

/// <summary>The strap across an entry's corner.</summary>
public enum Promo { None, Free, Sale }
