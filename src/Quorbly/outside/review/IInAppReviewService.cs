namespace Larkwheel.InAppReview;

public interface IInAppReviewService
{
    /// <summary>Starts a request and gives its id; 0, and no request, for someone who has already reviewed the app.</summary>
    uint ShowInAppReview(Action? callback);

    void CancelInAppReview(uint identifier);
}
