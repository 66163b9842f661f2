namespace Larkwheel.PermissionManager;

/// <summary>The permission module's own name for the foundation's base.</summary>
public abstract class Singleton<T> : Core.Singleton<T> where T : Singleton<T>, new();
