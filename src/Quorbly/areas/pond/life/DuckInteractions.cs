/*
 * Steers a duck through its SteeringAgent in one of two loops, followCaterpillar or swimAround.
 * Each restarts followingCaterpillarID, which ends the other at its next check, and sets
 * caterpillarOnBoat and the speed. doDuckSounds runs beside the following loop and ends with it.
 */
namespace Quorbly.Areas;

/// <summary>A duck swims about as it likes, but falls into line behind the boat while the caterpillar rides.</summary>
public sealed class DuckInteractions : Component
{
    /// <summary>The caterpillar, or the duck ahead in the line.</summary>
    public required SceneObject objectToFollow;

    public float minWaitTimeForSound = 3f, maxWaitTimeForSound = 9f;
    public required Sound[] duckSounds;

    /// <summary>Following and swimming about replace each other.</summary>
    readonly Sequence followingCaterpillarID = new();

    SteeringAgent navMeshAgent = null!;
    bool caterpillarOnBoat;

    public IEnumerable<Wait> followCaterpillar()
    {
        var run = followingCaterpillarID.Restart();
        (caterpillarOnBoat, navMeshAgent.Speed) = (true, 2.5f);
        // Must come after the restart: doDuckSounds takes the current run as its own and would
        // otherwise hold the old one and fall silent.
        Start(doDuckSounds());
        while (run.IsCurrent)
        {
            // The target moves, so it is set afresh ten times a second.
            navMeshAgent.GoTo(objectToFollow.Position);
            yield return Wait.Seconds(0.1f);
        }
    }

    public void stopFollowingCaterpillar()
    {
        // Without a ride to end, a restart would only break off the present swim.
        if (caterpillarOnBoat) Start(swimAround());
    }

    public void quark() => Owner.Get<SoundSource>().PlayOnce(Dice.Pick(duckSounds));

    public IEnumerable<Wait> swimAround()
    {
        var run = followingCaterpillarID.Restart();
        (caterpillarOnBoat, navMeshAgent.Speed) = (false, 1.75f);
        // With no spot to be had the loop ends, and the duck gets no new target until another
        // call.
        while (run.IsCurrent && OpenWater.RandomSpot() is { } spot)
        {
            navMeshAgent.GoTo(spot);
            while (run.IsCurrent && !navMeshAgent.HasArrived) yield return Wait.Seconds(0.5f);
            yield return Wait.Seconds(5.5f);
        }
    }

    public IEnumerable<Wait> doDuckSounds()
    {
        var run = followingCaterpillarID.Current;
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(minWaitTimeForSound, maxWaitTimeForSound));
            // Checked after the wait, so a ride that ended meanwhile brings no late quack.
            if (!run.IsCurrent || !caterpillarOnBoat) yield break;
            quark();
        }
    }

    protected override void OnCreate() => navMeshAgent = Owner.Get<SteeringAgent>();

    protected override void OnFirstFrame() => After(2f, () =>
    {
        // A ride may have begun within the two seconds, and swimming would replace it.
        if (!caterpillarOnBoat) Start(swimAround());
    });
}
