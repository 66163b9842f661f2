namespace Larkwheel.InAppReview;

/// <summary>The plug-in that runs a store's review dialogue. An error code is null when all went well.</summary>
public interface IReviewManager
{
    Task<(object? ReviewInfo, string? ErrorCode)> RequestReviewFlow();

    /// <summary>Ends with the error code.</summary>
    Task<string?> LaunchReviewFlow(object? reviewInfo);
}
