namespace Quorbly.Areas;

/// <summary>Holds the day's surprise, from when it is dug up until its lid is opened.</summary>
public sealed class TreasureChest : Component
{
    SceneObject surprise = null!;

    public void activate()
    {
        surprise = PondAreaContentManager.Current.loadNextSurprise();
        surprise.Send(nameof(ISurprise.positionInBox), Owner);
        Log.Info($"Treasre chest activate, surprise: {surprise.Name}");
    }

    public void surpriseOpen()
    {
        PondAreaContentManager.Current.loadedSurpriseClaimed();
        Log.Info($"{surprise.Name}, open");
        surprise.Send(nameof(ISurprise.animateOutOfTreasureBox));
    }
}
