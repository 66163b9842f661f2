/*
 * Starts the store's review dialogue, or does nothing once the controller is gone.
 */
namespace Larkwheel.InAppReview;

public static class InAppReviewWrapper
{
    public static void ShowInAppReviewDialog() => InAppReviewFactory.Create()?.ShowInAppReview();
}
