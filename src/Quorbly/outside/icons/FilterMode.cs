/*
 * Says how a scaled icon is shown; only Trilinear gives it mipmaps.
 */
namespace Larkwheel.AppIcons;

public enum FilterMode { Point, Bilinear, Trilinear }
