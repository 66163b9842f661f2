/*
 * Gives callers the one store review controller, or null once it has been destroyed.
 */
namespace Larkwheel.InAppReview;

public static class InAppReviewFactory
{
    public static IInAppReview? Create() => InAppReviewGoogleController.Instance;
}
