namespace Larkwheel.Core;

/// <summary>Shows the support identifier in its object's label, as it is known on the first frame.</summary>
public sealed class SupportIdentifierController : Component
{
    static string mUUID = "";

    public static bool HasUUID => mUUID != "";

    public static void SetUUID(string uuid) => mUUID = uuid;

    protected override void OnFirstFrame() => Owner.Find<Label>()?.Text = mUUID;
}
