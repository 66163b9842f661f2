/*
 * Makes the Jitter world on the first step, then takes the bodies through each one: BeforeStep
 * hands over poses and forces, the world steps, AfterStep reads the results back and
 * ReportContacts tells the handlers.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Hostcore;

/// <summary>Moves the scene's rigid bodies, on the game's own thread. A scene that has any needs one of these.</summary>
public sealed class PhysicsWorld : Component
{
    public const float Gravity = 15f;

    sealed class IgnoredPairs : IBroadPhaseFilter
    {
        /// <summary>
        /// Either body's Ignores is enough to part the two.
        /// </summary>
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => BodyOf(a).Ignores != BodyOf(b) && BodyOf(b).Ignores != BodyOf(a);

        static RigidBody BodyOf(IDynamicTreeProxy shape) => (RigidBody)((RigidBodyShape)shape).RigidBody!.Tag!;
    }

    Jitter2.World? world;

    protected internal override void OnPhysicsStep()
    {
        world ??= new() { Gravity = new(0f, -Gravity, 0f), SolveMode = Jitter2.SolveMode.Deterministic, BroadPhaseFilter = new IgnoredPairs() };
        var bodies = Roster<RigidBody>.Members;
        foreach (var body in bodies)
            if (body.IsRunning) body.BeforeStep(world);
        world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies) body.AfterStep();
        // Runs once all bodies have read their results, so that a velocity set by a handler isn't
        // overwritten by AfterStep.
        foreach (var body in bodies) body.ReportContacts();
    }

    protected internal override void OnDestroyed() => world?.Dispose();
}
