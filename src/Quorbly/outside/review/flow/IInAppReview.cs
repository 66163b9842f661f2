namespace Larkwheel.InAppReview;

/// <summary>A store's own review dialogue.</summary>
public interface IInAppReview
{
    void ShowInAppReview();
}
