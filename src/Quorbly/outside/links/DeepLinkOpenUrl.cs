namespace Larkwheel.Linking;

/// <summary>Opens the web address that is the link's base, percent-encoded.</summary>
public sealed class DeepLinkOpenUrl : DeepLink
{
    public override void Execute()
    {
        Log.Info("DeepLinkOpenUrl: DeepLinkOpenUrl Execute()");
        BehindTheGate(() => App.OpenAddress(Uri.UnescapeDataString(Parameters.Base)));
    }
}
