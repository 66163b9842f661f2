namespace Quorbly.Shell;

// Which fruit was eaten, so that it is unripe the next day. The table lives in memory only.
public sealed partial class GameData
{
    /// <summary>"Plucked" must regrow at the next load; "NotRipe" needs nothing done.</summary>
    public enum LastFruitOnTreeState { Undefined, Plucked, Ripe, NotRipe }

    const int FruitTableSize = 10;

    public static LastFruitOnTreeState[] lastFruitOnTreeStates = new LastFruitOnTreeState[FruitTableSize];

    /// <summary>In the order of the table.</summary>
    public List<SceneObject> fruitsOnTree = [];

    public void markFruitOnTreeState(SceneObject food)
    {
        if (fruitsOnTree.IndexOf(food) is >= 0 and var i) lastFruitOnTreeStates[i] = LastFruitOnTreeState.Plucked;
    }

    /// <summary>A new life starts with a few unripe fruit; a later day in a fresh run with none.</summary>
    static void FillFruitTable()
    {
        if (day > 0 && lastFruitOnTreeStates[0] != LastFruitOnTreeState.Undefined) return;
        for (var i = 0; i < FruitTableSize; i++)
            lastFruitOnTreeStates[i] = day == 0 && i is 0 or 4 or 5 or 6 ? LastFruitOnTreeState.Plucked : LastFruitOnTreeState.NotRipe;
    }

    void loadFruitOnTrees()
    {
        for (var i = 0; i < fruitsOnTree.Count; i++)
        {
            if (lastFruitOnTreeStates[i] != LastFruitOnTreeState.Plucked) continue;
            fruitsOnTree[i].Send(nameof(FruitOnTree.notRipe));
            lastFruitOnTreeStates[i] = LastFruitOnTreeState.NotRipe;
        }
    }
}
