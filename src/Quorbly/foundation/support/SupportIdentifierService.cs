/*
 * Holds the support identifier in memory and copies it to the label's controller and the shared
 * file. On the first frame it asks for the file's text, and a non-empty answer goes through
 * SetUUID on the main thread.
 */
using Larkwheel.KeyChain;

namespace Larkwheel.Core;

/// <summary>Keeps the support identifier that another of the maker's apps has left on this device. It never makes one.</summary>
public sealed class SupportIdentifierService : Singleton<SupportIdentifierService>
{
    const string FileName = "uuid.txt";
    const string KEY_NAME = "uuid", GROUP_NAME = "group.com.larkwheel.uuid.apps.shared", SERVICE_NAME = "com.larkwheel.subs.KeychainServices";

    static string mUUID = "";

    public static string GetUUID() => mUUID;

    public static void SetUUID(string uuid)
    {
        SupportIdentifierController.SetUUID(mUUID = uuid);
        Log.Info($"[SupportIdentifierService::SetUUID] Saving new Support Identifier {uuid}.");
        if (App.Plugin<ISharedFiles>() is not { } files) return;

        Log.Info("[SupportIdentifierService::SetUUID] Calling SharedFile service: setUUID");
        files.setUUID(FileName, uuid);
        Log.Info("[SupportIdentifierService::SetUUID] Calling SharedFile service: setUUID operation done");
    }

    public static void ClearUUID()
    {
        // The stored key goes first; SetUUID then empties the memory, the label's copy and the
        // file, which the next start reads as no identifier.
        KeyChainServiceHandler.DeleteUserSession(KEY_NAME, GROUP_NAME, SERVICE_NAME);
        SetUUID("");
    }

    protected override void OnFirstFrame()
    {
        // Fetched here because the answer may come on another thread, which must only enqueue.
        var (files, mainThread) = (App.Plugin<ISharedFiles>(), MainThreadDispatcher.Instance);
        files?.EnableLogging();
        files?.retrieve(FileName, data =>
        {
            if (data != "") mainThread.Enqueue(() => SetUUID(data));
        });
    }
}
