/*
 * Swaps plants by index, so both plant lists need an entry for every pointer; each pointer is
 * handed its pumpkin as the strawberry goes.
 */
namespace Quorbly.Shell;

// In autumn pumpkins take the strawberries' place.
public sealed partial class AtomaticSeasonSwitcher
{
    /// <summary>Bed for bed.</summary>
    public List<SceneObject> progressBarPointers = [], strawberryPlants = [], pumpkinPlants = [];

    void PlantPumpkins()
    {
        foreach (var (i, driver) in progressBarPointers.Index())
        {
            driver.Send(nameof(ProgressBarPointer.fillPlantVar), pumpkinPlants[i]);
            (pumpkinPlants[i].Active, strawberryPlants[i].Active) = (true, false);
        }
    }
}
