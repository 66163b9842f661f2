using System.Reflection;

namespace Quorbly.Stages;

/// <summary>The game, opening on a scene that only tests build. A stage is a class here with a static Build method.</summary>
public sealed class StagedGame : QuorblyGame
{
    public StagedGame(string stage)
    {
        var build = typeof(StagedGame).Assembly.GetType($"Quorbly.Stages.{stage}")?.GetMethod("Build", BindingFlags.Public | BindingFlags.Static)
            ?? throw new ArgumentException($"There is no stage '{stage}'.");
        Scenes = [new(stage, build.CreateDelegate<Action>()), .. base.Scenes];
    }

    public override IReadOnlyList<SceneDefinition> Scenes { get; }
}
