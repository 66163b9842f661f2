namespace Larkwheel.AgeGate;

/// <summary>What draws the gate and asks its question.</summary>
public interface IAgeGatePlugin
{
    void setHeaderTextColor(Color color);
    void setGradientTopColor(Color color);
    void setGradientBottomColor(Color color);
    void setDashColor(Color color);
    void setInfoTextColor(Color color);
    void setBorderColor(Color color);
    void setSupportedFontMedium(string file);
    void setSupportedFontBold(string file);
    void setRemoveInnerBorder(bool remove);

    /// <summary>The answer goes to the object of that name, as the message "OnGateClosed".</summary>
    void showGate(string objectName, string title, string instruction, string finePrint);

    void closeGate(bool passed);
}
