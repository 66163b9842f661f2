/*
 * Holds one controller on an object of its own and lets it run the store's flow: request first,
 * then launch, then destroy the object. The static field is never cleared, so after that
 * InstanceOf gives null and no second flow can start.
 */
namespace Larkwheel.InAppReview;

/// <summary>Runs the store's review dialogue, at most once in a run.</summary>
public class InAppReviewGoogleController : Component, IInAppReview
{
    static InAppReviewGoogleController? created;

    public static InAppReviewGoogleController? Instance => InstanceOf<InAppReviewGoogleController>();

    /// <summary>Null once the controller has been destroyed.</summary>
    public static T? InstanceOf<T>() where T : InAppReviewGoogleController, new()
    {
        created ??= new SceneObject($"{typeof(T).FullName}_Singleton") { KeptAcrossScenes = true }.Add(new T());
        if (!created.Exists) return null;
        // The type must match exactly: once the base controller exists, asking for a subtype
        // throws.
        return created.GetType() == typeof(T)
            ? (T)created
            : throw new InvalidOperationException("FATAL: An internal error occurred",
                new InvalidOperationException("Only 1 instance of 1 subtype of InAppReviewGoogleController can exist."));
    }

    public void ShowInAppReview() => Start(RunFlow(App.Plugin<IReviewManager>() ?? new NoStoreReviewManager()));

    IEnumerable<Wait> RunFlow(IReviewManager manager)
    {
        var request = manager.RequestReviewFlow();
        // Waiting frame by frame lets Result be read without blocking the frame's thread.
        yield return Wait.Until(() => request.IsCompleted);
        var (reviewInfo, error) = request.Result;
        // An error in the request skips the launch: without a store, "StoreNotFound" is logged and
        // the object still goes.
        if (error == null)
        {
            var launch = manager.LaunchReviewFlow(reviewInfo);
            yield return Wait.Until(() => launch.IsCompleted);
            error = launch.Result;
        }
        Log.Info($"InAppReview: {error ?? "flow completed"}");
        Owner.Destroy();
    }
}
