/*
 * Orders the sizes from small to large, which the fallback request relies on when it decrements
 * its way down to x1.
 */
namespace LWBookshelf;

public enum AssetSize { InvalidSize, x1, x2, x4 }
