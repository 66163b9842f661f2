using Larkwheel.AppStore;

namespace Larkwheel.Linking;

/// <summary>Opens the store page of the app whose id is the link's base.</summary>
public sealed class DeepLinkAppstore : DeepLink
{
    public override void Execute()
    {
        Log.Info("DeepLinkAppstore: DeepLinkAppstore Execute()");
        BehindTheGate(() => ServiceContainer.GetService<IAppStoreHandler>()?.OnOpenAppInStore(Parameters.Base, forceOverrideController: true));
    }
}
