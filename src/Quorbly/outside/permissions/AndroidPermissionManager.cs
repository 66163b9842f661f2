namespace Larkwheel.PermissionManager;

/// <summary>Asks the platform for permissions. Without a plug-in none is granted, and no request is answered.</summary>
public static class AndroidPermissionManager
{
    /// <summary>What the plug-in is handed. It may answer from any thread; the first answer counts.</summary>
    public sealed class PermissionRequest(string permissionID, Action? onGrantedCallback, Action? onDeniedCallback, MainThreadQueue queue)
    {
        bool answered;

        public int getRequestID() => 123;
        public string getPermissionID() => permissionID;
        public string getRationale() => "temp";

        public void onGranted() => Answer(onGrantedCallback);
        public void onDenied() => Answer(onDeniedCallback);

        static IEnumerable<Wait> Call(Action? callback)
        {
            callback?.Invoke();
            yield return Wait.NextFrame;
        }

        void Answer(Action? callback)
        {
            if (!Interlocked.Exchange(ref answered, true)) queue.Enqueue(Call(callback));
        }
    }

    public static bool IsPermissionGranted(string permission) => App.Plugin<IPermissionPlugin>()?.isPermissionGranted(permission) ?? false;

    public static void RequestPermission(string permission, Action? onGranted, Action? onDenied)
    {
        // Only the frame's thread may create the queue.
        var queue = MainThreadQueue.Instance;
        App.Plugin<IPermissionPlugin>()?.requestPermission(new(permission, onGranted, onDenied, queue));
    }
}
