/*
 * Marks watering as understood, for the running hint and for later sessions.
 */
namespace Quorbly.Shell;

public sealed partial class GameData
{
    public static void NoteThatWateringIsKnown()
    {
        wateringFiguredOut = true;
        Preferences.SetFlag(ProgressKeys.WateringFiguredOut, true);
    }
}
