namespace Quorbly.Shell;

// The extra food that the later days bring.
public sealed partial class GameData
{
    public required Template plumCrate, orangeCrate, mixedCrate;

    void SetOutTodaysFood()
    {
        var crate = day switch { < 2 => null, 2 or 3 => plumCrate, 4 => orangeCrate, _ => mixedCrate };
        crate?.Instantiate();
        if (day >= 5) Resources.Get<Template>("IAPObjects/PicnicBasket").Instantiate();
    }
}
