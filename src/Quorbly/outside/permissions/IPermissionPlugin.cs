namespace Larkwheel.PermissionManager;

public interface IPermissionPlugin
{
    bool isPermissionGranted(string permission);

    /// <summary>Answers the request later, on a thread of its own.</summary>
    void requestPermission(AndroidPermissionManager.PermissionRequest request);
}
