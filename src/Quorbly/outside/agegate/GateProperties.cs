namespace Larkwheel.AgeGate;

/// <summary>The age gate's look.</summary>
public record struct GateProperties(
    string TitleText, string InstructionText, string FinePrintText, string SupportedFontMedium, string SupportedFontBold,
    Color TextColor, Color FinePrintColor, Color DashColor, Color GradientTopColor, Color GradientBottomColor, Color BorderColor, bool RemoveInnerBorder);
