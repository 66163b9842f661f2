using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hostcore;

/// <summary>
/// Compiles code off the frame's thread before it is first run: code is compiled as it is first called, and what a first
/// touch or a first walk calls held the frame's thread 10 to 15 ms compiling.
/// </summary>
public static class Compiling
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every method of these types and of the types nested in them: their routines, closures and lambdas.</summary>
    public static void Ahead(params Type[] types) => Worker.Start(() => Now(types));

    /// <summary>The same on the thread that calls it, for a job that is off the frame's thread already. How many methods.</summary>
    public static int Now(params Type[] types) => types.Sum(Compile);

    static int Compile(Type type)
    {
        if (type.ContainsGenericParameters) return 0;

        var compiled = 0;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            compiled++;
        }
        MoveOnFinished(type);
        return compiled + type.GetNestedTypes(Declared).Sum(Compile);
    }

    /// <summary>
    /// A routine's steps are an interface's methods, which preparing leaves uncompiled. A routine made in its finished state
    /// (-1) runs none of them, so moving it on compiles its steps and does nothing else.
    /// </summary>
    static void MoveOnFinished(Type type)
    {
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)) || !typeof(IEnumerator<Wait>).IsAssignableFrom(type)
            || type.GetConstructor(Declared, [typeof(int)]) is not { } make) return;

        var finished = (IEnumerator)make.Invoke([-1]);
        if (finished.MoveNext()) throw new InvalidOperationException($"a finished {type.Name} moved on: routines are no longer made as this expects");
        _ = finished.Current;
        // Routines are begun by asking for their steps, which gives a fresh copy that is never moved on here.
        ((IEnumerable<Wait>)finished).GetEnumerator();
        ((IDisposable)finished).Dispose();
    }
}
