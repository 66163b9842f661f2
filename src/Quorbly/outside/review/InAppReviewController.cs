/*
 * Makes sure that the review and metrics services exist when its object is created, and asks for a
 * review in the first frame. It keeps the request's id so that a request still waiting is stopped
 * when the object goes.
 */
namespace Larkwheel.InAppReview;

/// <summary>Starts the review services if nobody has, and makes one request.</summary>
public sealed class InAppReviewController : Component
{
    IInAppReviewService? inAppReviewSvc;
    uint inAppReviewRequestID;

    protected override void OnCreate()
    {
        Owner.KeptAcrossScenes = true;
        inAppReviewSvc = ServiceContainer.GetService<IInAppReviewService>();
        if (inAppReviewSvc != null) return;

        // Settings come before the request, which would otherwise wait 30 seconds for them.
        InAppReview.Instance.SetUp(InAppReviewProperties.Default);
        ServiceContainer.AddService<IInAppReviewService>(InAppReview.Instance);
        ServiceContainer.AddService<IAppMetricsService>(AppMetrics.Instance);
    }

    protected override void OnFirstFrame()
    {
        if (inAppReviewSvc == null) Log.Info("InAppReviewController::Start - IInAppReviewService is NULL!");
        // Fetches the service that OnCreate has just registered; the field is still null in that
        // case.
        inAppReviewSvc ??= ServiceContainer.GetService<IInAppReviewService>();
        inAppReviewRequestID = inAppReviewSvc?.ShowInAppReview(callback: null) ?? 0;
    }

    protected override void OnDestroyed() => inAppReviewSvc?.CancelInAppReview(inAppReviewRequestID);
}
