namespace Larkwheel.PermissionManager;

/// <summary>A desktop program already has whatever its user has, so there is nothing to ask anyone.</summary>
public sealed class DesktopPermissions : IPermissionPlugin
{
    public bool isPermissionGranted(string permission) => true;

    public void requestPermission(AndroidPermissionManager.PermissionRequest request) => Task.Run(request.onGranted);
}
