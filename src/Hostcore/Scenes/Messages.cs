/*
 * Deliver looks up a handler by receiver type, message and argument type, and has FindHandler
 * search by reflection when that key is new. The outcome is kept, null included, so a message
 * without a handler costs one search as well.
 */
using System.Reflection;

namespace Hostcore;

/// <summary>
/// Finds and calls the method that a message names, or that answers to it. A handler may leave the argument out; one that is
/// a routine is started.
/// </summary>
static class Messages
{
    sealed record Handler(MethodInvoker Invoker, bool TakesArgument);

    static readonly Dictionary<(Type Receiver, string Message, Type? Argument), Handler?> handlers = [];

    public static bool Deliver(Component receiver, string message, object? argument)
    {
        var key = (receiver.GetType(), message, argument?.GetType());
        if (!handlers.TryGetValue(key, out var handler)) handler = handlers[key] = FindHandler(key.Item1, message, key.Item3);
        if (handler == null) return false;

        try
        {
            var result = handler.TakesArgument ? handler.Invoker.Invoke(receiver, argument) : handler.Invoker.Invoke(receiver);
            if (result is IEnumerable<Wait> steps) receiver.Start(steps);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        // True means that a handler was found, even if it threw.
        return true;
    }

    static Handler? FindHandler(Type receiver, string message, Type? argument)
    {
        var named = Array.FindAll(receiver.GetMethods(BindingFlags.Instance | BindingFlags.Public),
            method => method.Name == message || method.GetCustomAttribute<AnswersAttribute>()?.Messages.Contains(message) == true);
        var plain = Array.Find(named, method => method.GetParameters().Length == 0);
        // A null argument fits only a parameter that is not a value type; otherwise the
        // parameter's type must accept the argument's.
        var taking = Array.Find(named, method => method.GetParameters() is [{ ParameterType: var type }]
            && (argument == null ? !type.IsValueType : type.IsAssignableFrom(argument)));
        // With an argument, a method that takes it wins over one without parameters; with null the
        // preference turns round.
        var chosen = argument == null ? plain ?? taking : taking ?? plain;
        return chosen == null ? null : new(MethodInvoker.Create(chosen), chosen == taking);
    }
}
