namespace Larkwheel.InAppReview;

/// <summary>The desktop's review plug-in: there is no store to leave a review in.</summary>
public sealed class NoStoreReviewManager : IReviewManager
{
    const string NoStore = "StoreNotFound";

    public Task<(object? ReviewInfo, string? ErrorCode)> RequestReviewFlow() => Task.FromResult<(object?, string?)>((null, NoStore));

    public Task<string?> LaunchReviewFlow(object? reviewInfo) => Task.FromResult<string?>(NoStore);
}
