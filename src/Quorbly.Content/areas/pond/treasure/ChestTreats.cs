namespace Quorbly.Content;

/// <summary>The picnic's five treats, as the chest serves them.</summary>
public static class ChestTreats
{
    const string Prefix = "Chest", Path = "IAPObjects/" + Prefix;

    public static readonly string[] Names = Array.ConvertAll(Treats.Names, name => Prefix + name);

    [Resource(Path + nameof(Pretzel))] public static readonly Template Pretzel = Served(Treats.Pretzel);
    [Resource(Path + nameof(Doughnut))] public static readonly Template Doughnut = Served(Treats.Doughnut);
    [Resource(Path + nameof(Sandwich))] public static readonly Template Sandwich = Served(Treats.Sandwich);
    [Resource(Path + nameof(Waffle))] public static readonly Template Waffle = Served(Treats.Waffle);
    [Resource(Path + nameof(Cookie))] public static readonly Template Cookie = Served(Treats.Cookie);

    static Template Served(FoodModel model) => new(() =>
    {
        var treat = model.Build();
        treat.Get<Collider>().Enabled = false;
        // It turns as it rises, and so shows its face by the time it is held up.
        treat.Yaw = 270f;
        return treat.With(new TreasureChestFood { foodScript = treat.Get<Food>(), localPosInTreasureChest = TreasureChestObject.Inside * 0.5f });
    });
}
