/*
 * Shows the plug-in's gate and routes its answer back to the caller. ShowAgeGate takes the single
 * slot, listens for the back key and opens the gate; OnGateClosed stops listening, calls the
 * delegate and frees the slot. The look is pushed to the plug-in whenever Properties is set, while
 * the texts go along with each showGate.
 */
using System.Globalization;
using Larkwheel.Inputs;

namespace Larkwheel.AgeGate;

/// <summary>Has the plug-in show one gate at a time, and hands its answer to whoever asked.</summary>
public sealed class AgeGateHandler : Singleton<AgeGateHandler>, IAgeGateService, IHardwareButtonListener
{
    bool _operationInProgress;
    OnAgeGateClosed? _closeDelegate;

    public GateProperties Properties
    {
        get;
        set
        {
            field = value;
            if (Plugin is { } plugin) Push(value, plugin);
        }
    }

    static IAgeGatePlugin? Plugin => App.Plugin<IAgeGatePlugin>();

    /// <summary>From RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color ToColor(string color)
    {
        // Six digits get "FF" for full alpha: "#0a6382" becomes 0a6382FF, whose upper 24 bits are
        // the colour and whose low byte, 255, gives alpha 1. Text that is not hexadecimal makes
        // Parse throw.
        var digits = color.StartsWith('#') ? color[1..] : color;
        var rgba = uint.Parse(digits.Length == 6 ? digits + "FF" : digits, NumberStyles.HexNumber);
        return Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f);
    }

    /// <summary>
    /// False means that no gate was opened, for want of a plug-in or because one is already open,
    /// and closeDelegate will not be called.
    /// </summary>
    public bool ShowAgeGate(OnAgeGateClosed closeDelegate)
    {
        if (Plugin is not { } plugin)
        {
            Log.Info("ShowNativeGate - Not supported");
            return false;
        }
        if (_operationInProgress) return false;

        (_closeDelegate, _operationInProgress) = (closeDelegate, true);
        ServiceContainer.GetService<IHardwareButtonService>()?.PushListener(this);
        plugin.showGate(Owner.Name, Properties.TitleText, Properties.InstructionText, Properties.FinePrintText);
        return true;
    }

    public void BackButton()
    {
        // Frees nothing itself; the slot stays taken until OnGateClosed runs.
        if (_operationInProgress) Plugin?.closeGate(passed: false);
    }

    public void OnGateClosed(string? msg)
    {
        try
        {
            // Matches the one push in ShowAgeGate, so an answer with no gate open pops nothing.
            if (_operationInProgress) ServiceContainer.GetService<IHardwareButtonService>()?.PopListener(this);
            // The slot is still taken here, so a delegate that calls ShowAgeGate at once gets
            // false.
            _closeDelegate?.Invoke(msg);
        }
        finally
        {
            // A caller that throws must not bar the gate for the rest of the run.
            (_closeDelegate, _operationInProgress) = (null, false);
        }
    }

    /// <summary>
    /// Goes through the setter, so the plug-in has its look before the first gate is asked for.
    /// </summary>
    protected override void OnInitialize() => Properties = new()
    {
        TitleText = Terms.Text("ParentGate/pg_title"),
        InstructionText = Terms.Text("ParentGate/pg_description"),
        FinePrintText = Terms.Text("ParentGate/pg_safe_information"),
        SupportedFontMedium = "Quicksand-Medium.ttf",
        SupportedFontBold = "Quicksand-Bold.ttf",
        TextColor = ToColor("#0a6382"),
        FinePrintColor = ToColor("#708f9c"),
        DashColor = ToColor("#21d6eb"),
        GradientTopColor = ToColor("#21d6eb"),
        GradientBottomColor = ToColor("#17c7e1"),
        BorderColor = Color.White,
    };

    static void Push(GateProperties look, IAgeGatePlugin plugin)
    {
        // Alpha is forced to 1 for all colours but the dash, which keeps its own.
        plugin.setHeaderTextColor(look.TextColor.WithAlpha(1f));
        plugin.setGradientTopColor(look.GradientTopColor.WithAlpha(1f));
        plugin.setGradientBottomColor(look.GradientBottomColor.WithAlpha(1f));
        plugin.setDashColor(look.DashColor);
        plugin.setInfoTextColor(look.FinePrintColor.WithAlpha(1f));
        plugin.setBorderColor(look.BorderColor.WithAlpha(1f));
        plugin.setSupportedFontMedium(look.SupportedFontMedium);
        plugin.setSupportedFontBold(look.SupportedFontBold);
        plugin.setRemoveInnerBorder(look.RemoveInnerBorder);
    }
}
