using Larkwheel.AgeGate;

namespace Larkwheel.Linking;

/// <summary>A link that has been read, ready to be acted on.</summary>
public abstract class DeepLink
{
    public DeepLinksParameters Parameters { get; private set; } = [];

    public void SetParameters(DeepLinksParameters parameters) => Parameters = parameters;

    public virtual void Initialize() { }

    public abstract void Execute();

    /// <summary>Nothing happens without a gate, nor while another one is open.</summary>
    protected static void BehindTheGate(Action passed) => ServiceContainer.GetService<IAgeGateService>()?.ShowAgeGate(answer =>
    {
        if (GateAnswer.IsPass(answer)) passed();
    });
}
