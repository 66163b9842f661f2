namespace Quorbly.Stages;

public static class WholeGame
{
    /// <summary>Goes straight into the real game, with a test's own components beside it in every scene.</summary>
    public static void With(params Component[] components)
    {
        Make.Object("Stagehand").With(components).KeptAcrossScenes = true;
        StartScenes.Loading();
    }
}
