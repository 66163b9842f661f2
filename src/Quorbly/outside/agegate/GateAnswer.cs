/*
 * Holds the words a gate answers with, and passes "success" in any letter case; null fails.
 */
namespace Larkwheel.AgeGate;

public static class GateAnswer
{
    public const string Success = "success", Failure = "failure", Dismissed = "dismissed";

    public static bool IsPass(string? msg) => string.Equals(msg, Success, StringComparison.OrdinalIgnoreCase);
}
