/*
 * Lets a plain object receive ServiceUpdater's per-frame call once added there.
 */
namespace Larkwheel;

public interface IUpdatable
{
    void Update();
}
