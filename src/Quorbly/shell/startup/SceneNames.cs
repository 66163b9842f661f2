/*
 * Keeps scene names as constants, so that callers share one spelling.
 */
namespace Quorbly.Shell;

public static class SceneNames
{
    public const string Loading = "_LoadingScene";
    public const string Main = "Main";
    public const string Metamorphosis = "Metamorphosis";
}
