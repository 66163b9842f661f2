using Larkwheel.Configuration.Local;

namespace Quorbly.Shell;

// The two buttons that lead to our other apps.
public sealed partial class MainMenu : IStoreGateHost
{
    const string PromotedProduct = "Druvi";

    public required Template bookShelfPanelTemplate;

    public required Template parentsOnlyDialogue { get; init; }
    public required Template noConnectionDialogue { get; init; }
    public bool isAgeGateActive { get; set; }

    public void bookShelfButtonTapped()
    {
        bookShelfPanelTemplate.Instantiate(canvas);
        hide();
    }

    public void DRUVPromoButtonTapped()
    {
        var storeUrl = ServiceContainer.GetService<IConfigurationService>()?.TryGetValue("CrossSell.DRUV.StoreUrl", out var url) == true ? url : "";
        Log.Info($"Tapped: {PromotedProduct}, url: {storeUrl}");
        this.AskForStorePage(new() { product = PromotedProduct, storeUrl = storeUrl });
    }
}
