/*
 * Collects the gate's colours and fonts through its setters, then builds a keypad from a copy of
 * them with the texts added. Setters must run before showGate, since a keypad already built has
 * its own copy of the look. The keypad's answer travels as a message to the scene object named in
 * showGate, and closeGate ends the keypad by the same route.
 */
namespace Larkwheel.AgeGate;

/// <summary>The desktop's gate plug-in: it keeps the look that it is given, and has a keypad built in the game's own window.</summary>
public sealed class AgeGateHostcore(Func<GateProperties, Template> keypadFor) : IAgeGatePlugin
{
    GateProperties look;
    KeypadGate? gate;

    public GateProperties Look => look;

    public void setHeaderTextColor(Color color) => look.TextColor = color;
    public void setGradientTopColor(Color color) => look.GradientTopColor = color;
    public void setGradientBottomColor(Color color) => look.GradientBottomColor = color;
    public void setDashColor(Color color) => look.DashColor = color;
    public void setInfoTextColor(Color color) => look.FinePrintColor = color;
    public void setBorderColor(Color color) => look.BorderColor = color;
    public void setSupportedFontMedium(string file) => look.SupportedFontMedium = file;
    public void setSupportedFontBold(string file) => look.SupportedFontBold = file;
    public void setRemoveInnerBorder(bool remove) => look.RemoveInnerBorder = remove;

    public void showGate(string objectName, string title, string instruction, string finePrint)
    {
        gate = keypadFor(look with { TitleText = title, InstructionText = instruction, FinePrintText = finePrint }).Instantiate().Get<KeypadGate>();
        // The object is looked up by name when the answer arrives, not when the gate opens.
        gate.Answered = answer => Scene.Named(objectName).Send(nameof(AgeGateHandler.OnGateClosed), answer);
    }

    /// <summary>
    /// Does nothing before the first showGate; an answer already given stands.
    /// </summary>
    public void closeGate(bool passed) => gate?.Close(passed ? GateAnswer.Success : GateAnswer.Dismissed);
}
