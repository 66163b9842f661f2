/*
 * Holds the version check's switch and the lowest version it accepts.
 */
namespace Larkwheel.AppStoreVersion;

public readonly record struct AppStoreVersionProperties(bool isEnabled, string minVersion);
