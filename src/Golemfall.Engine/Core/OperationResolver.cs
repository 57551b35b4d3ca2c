using System.Linq.Expressions;
using System.Reflection;

namespace Golemfall.Engine;

/// <summary>
/// Finds a behaviour's operation by name once per type, name and argument type, and compiles a direct call
/// to it, so calls by name (delayed calls, animation events) cost no reflection after the first.
/// </summary>
internal static class OperationResolver
{
    private static readonly Dictionary<(Type, string, Type?), Delegate?> Resolved = new();
    private static readonly object ResolveLock = new();

    /// <summary>The parameterless operation, or null when the type has none by that name.</summary>
    public static Action<Behaviour>? Resolve(Type type, string operation) =>
        (Action<Behaviour>?)Lookup(type, operation, null);

    /// <summary>The operation taking one argument of type <typeparamref name="TArg"/>, or null.</summary>
    public static Action<Behaviour, TArg>? Resolve<TArg>(Type type, string operation) =>
        (Action<Behaviour, TArg>?)Lookup(type, operation, typeof(TArg));

    private static Delegate? Lookup(Type type, string operation, Type? argument)
    {
        lock (ResolveLock)
        {
            if (Resolved.TryGetValue((type, operation, argument), out Delegate? cached))
            {
                return cached;
            }
            Delegate? call = Compile(FindMethod(type, operation, argument), argument);
            Resolved[(type, operation, argument)] = call;
            return call;
        }
    }

    private static MethodInfo? FindMethod(Type type, string operation, Type? argument)
    {
        Type[] parameters = argument == null ? Type.EmptyTypes : new[] { argument };
        for (Type? t = type; t != null; t = t.BaseType)
        {
            MethodInfo? method = t.GetMethod(operation, BindingFlags.Instance | BindingFlags.Public |
                BindingFlags.NonPublic | BindingFlags.DeclaredOnly, parameters);
            if (method != null)
            {
                return method;
            }
        }
        return null;
    }

    private static Delegate? Compile(MethodInfo? method, Type? argument)
    {
        if (method == null)
        {
            return null;
        }
        ParameterExpression target = Expression.Parameter(typeof(Behaviour), "target");
        Expression instance = Expression.Convert(target, method.DeclaringType!);
        if (argument == null)
        {
            return Expression.Lambda<Action<Behaviour>>(Expression.Call(instance, method), target).Compile();
        }
        ParameterExpression value = Expression.Parameter(argument, "value");
        Type delegateType = typeof(Action<,>).MakeGenericType(typeof(Behaviour), argument);
        return Expression.Lambda(delegateType, Expression.Call(instance, method, value), target, value).Compile();
    }
}
