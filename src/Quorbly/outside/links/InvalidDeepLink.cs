/*
 * Stands for a link that couldn't be read: executing it only logs an error.
 */
namespace Larkwheel.Linking;

public sealed class InvalidDeepLink : DeepLink
{
    public override void Execute() => Log.Error("Invalid Deep Link - check logs for more details");
}
