namespace Quorbly.Outside;

/// <summary>Keeps the sync from moving files while the shelf reads them. Whoever is refused asks again in a later frame.</summary>
public static class LWBookshelfResourcesLock
{
    static Component? _owner;

    public static bool RequestLock(Component owner)
    {
        if (_owner is { Exists: true }) return false;
        _owner = owner;
        return true;
    }

    public static void ReleaseLock(Component owner)
    {
        if (IsLockOwnedBy(owner)) _owner = null;
    }

    public static bool IsLockOwnedBy(Component component) => _owner == component;
}
