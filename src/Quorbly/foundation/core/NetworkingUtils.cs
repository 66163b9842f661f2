/*
 * Treats a null request as an error, but one without an answer as none.
 */
namespace Larkwheel;

public static class NetworkingUtils
{
    public static bool IsError(WebCall? request) => request == null || request.Answer is { IsHttpError: true } or { IsNetworkError: true };
}
