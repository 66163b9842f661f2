/*
 * Finds the foods by reflection, through the static fields of type FoodModel in that type's
 * assembly, so a newly declared food joins the row without a change here.
 */
using System.Reflection;

namespace Quorbly.Stages;

/// <summary>Every kind of food in the game, with its bitten self in front.</summary>
public static class BittenFoods
{
    public static void Build()
    {
        var models = typeof(FoodModel).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(FoodModel)).Select(field => (FoodModel)field.GetValue(null)!).ToArray();
        // Up to four foods keep the minimum height of 4.5; five need 5.25.
        var height = MathF.Max(4.5f, 1.05f * models.Length);
        Studio.SetUp(new(0f, 0.6f, 0f), height);
        foreach (var (i, model) in models.Index())
        {
            // Centres the row on zero: three foods stand at -1.7, 0 and 1.7.
            var x = 1.7f * (i - (models.Length - 1) / 2f);
            model.Build(new(x, 0f, 3.5f));
            var bitten = model.Build(new(x, 0f, -3.5f));
            (bitten.Get<Renderer>().Mesh, bitten.Yaw) = (model.Bitten, i % 2 == 0 ? 25f : 170f);
        }
    }
}
