/*
 * Gives every IStoreGateHost the way to a store page as extension methods. AskForStorePage opens
 * the gate through InvokeAgeGate; a pass leads to GatePassed, which opens the address or, when
 * offline, shows the no-connection dialogue. Any other answer, a dismissal included, shows the
 * parents-only dialogue. The host's isAgeGateActive flag keeps a second tap from opening another
 * gate while one awaits its answer.
 */
using Larkwheel.AgeGate;

namespace Quorbly.Outside;

/// <summary>From a tap on one of our apps, through the age gate, to its store page or to a dialogue that says why not.</summary>
public static class StoreGate
{
    extension(IStoreGateHost host)
    {
        public void AskForStorePage(BookshelfItemDesc itemDesc) => host.InvokeAgeGate(() => host.GatePassed(itemDesc), () =>
        {
            Log.Info($"GatePassed Failed - {Terms.Text("ParentGate/pg_fail")}");
            host.parentsOnlyDialogue.Instantiate(host.Owner.Parent);
        });

        public void InvokeAgeGate(Action? OnGateSuccess, Action? OnGateFailed)
        {
            if (ServiceContainer.GetService<IAgeGateService>() is not { } gate || host.isAgeGateActive) return;
            // False means that no answer will follow, so the flag stays down and the next tap can
            // try again.
            host.isAgeGateActive = gate.ShowAgeGate(answer =>
            {
                host.isAgeGateActive = false;
                (GateAnswer.IsPass(answer) ? OnGateSuccess : OnGateFailed)?.Invoke();
            });
        }

        public void GatePassed(BookshelfItemDesc itemDesc)
        {
            Log.Info($"GatePassed: {itemDesc.product}");
            if (App.Device.IsOnline()) App.OpenAddress(itemDesc.storeUrl);
            else host.DisplayNoConnectionDialogue();
        }

        public void DisplayNoConnectionDialogue()
        {
            Log.Info("connection error msg");
            Log.Info($"DisplayNoConnectionDialogue - {Terms.Text(InGameTerms.NoInternet)}");
            host.noConnectionDialogue.Instantiate(host.Owner.Parent);
        }
    }
}
