using System.Reflection;
using System.Runtime.Loader;

namespace Playtest;

/// <summary>The game's assemblies loaded anew, so that no static field survives from an earlier launch.</summary>
sealed class FreshGame : AssemblyLoadContext
{
    const string Stages = "Quorbly.Stages";

    readonly Dictionary<string, Type?> types = [];

    /// <summary>The whole game, or the game opening on a stage that only tests build.</summary>
    public IGame Create(string? stage) => (IGame)(stage == null
        ? Activator.CreateInstance(TypeNamed("QuorblyGame"))
        : Activator.CreateInstance(TypeNamed("StagedGame"), stage))!;

    /// <summary>A type of the game or the host, by its short name.</summary>
    public Type TypeNamed(string name)
    {
        if (!types.TryGetValue(name, out var type))
        {
            type = types[name] = new[] { "Quorbly", "Hostcore", "Quorbly.Content", Stages }
                .SelectMany(assembly => LoadFromAssemblyName(new(assembly)).GetExportedTypes()).FirstOrDefault(candidate => candidate.Name == name);
        }
        return type ?? throw new StepFailure($"there is no type {name}");
    }

    protected override Assembly? Load(AssemblyName wanted) =>
        wanted.Name!.StartsWith("Quorbly") ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, wanted.Name + ".dll")) : null;
}
