/*
 * Forwards its own frame update to the added objects, in the order they were added.
 */
namespace Larkwheel.Core;

/// <summary>Gives plain objects a call each frame.</summary>
public sealed class ServiceUpdater : Singleton<ServiceUpdater>
{
    readonly List<IUpdatable> updatables = [];

    public void Add(IUpdatable updatable) => updatables.Add(updatable);

    public void Remove(IUpdatable updatable) => updatables.Remove(updatable);

    protected override void OnUpdate()
    {
        // Indexing lets an Update call add objects, where a foreach would throw.
        for (var i = 0; i < updatables.Count; i++) updatables[i].Update();
    }
}
