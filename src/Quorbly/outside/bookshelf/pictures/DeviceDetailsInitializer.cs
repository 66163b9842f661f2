/*
 * Installs DeviceDetails on creation; until then LWBookshelfHelper logs an error and makes do with
 * DefaultLocale and x1.
 */
namespace Quorbly.Outside;

public sealed class DeviceDetailsInitializer : Component
{
    protected override void OnCreate() => LWBookshelfDeviceDetails.implementation = new DeviceDetails();
}
