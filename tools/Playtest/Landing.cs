using System.Reflection;

namespace Playtest;

/// <summary>What a finger lands on, asked of the game's own touch router and of its way of telling what a finger is on.</summary>
sealed class Landing(Rig rig)
{
    /// <summary>What a finger that went down there now would be pressing; false when no router looks at the screen.</summary>
    public bool TryAt(Vector2 point, out SceneObject? landing)
    {
        landing = null;
        var router = Camera.FindMain()?.Owner.Components.FirstOrDefault(rig.Game.TypeNamed("TapAndSwipeController").IsInstanceOfType);
        if (router is not { IsRunning: true }) return false;
        landing = (SceneObject?)Call(router.GetType(), "ObjectAt", router, point);
        return true;
    }

    /// <summary>How far along the ray the object's drawn shape first is; null where it is not drawn.</summary>
    public float? Drawn(SceneObject thing, Ray ray) => (float?)Call(rig.Game.TypeNamed("Touched"), "Meet", null, thing, ray, false);

    /// <summary>The target itself, or one of its parts.</summary>
    public static bool IsOf(SceneObject? part, SceneObject target) => part != null && (part == target || IsOf(part.Parent, target));

    static object? Call(Type type, string name, object? on, params object?[] arguments)
    {
        try
        {
            return type.GetMethod(name)!.Invoke(on, arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw e.InnerException;
        }
    }
}
