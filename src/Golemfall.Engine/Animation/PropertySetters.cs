/*
 * Builds and caches delegates that write a float into a named member of a component, sparing each
 * write the cost of reflection. Resolve answers from the cache under a lock and calls Compile on a
 * miss; ClipBinding asks for setters while it binds.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Golemfall.Engine;

/// <summary>Compiled writers of a component's float field or property, found once per type and name.</summary>
internal static class PropertySetters
{
    /// <summary>
    /// A null result is stored as well, so a member that was not found is not searched for again.
    /// </summary>
    private static readonly Dictionary<(Type, string), Action<Component, float>?> Resolved = new();
    private static readonly object ResolveLock = new();

    public static Action<Component, float>? Resolve(Type type, string name)
    {
        lock (ResolveLock)
        {
            if (!Resolved.TryGetValue((type, name), out Action<Component, float>? setter))
            {
                setter = Compile(type, name);
                Resolved[(type, name)] = setter;
            }
            return setter;
        }
    }

    /// <summary>
    /// A writable float property wins over a field of the same name, and non-public members count.
    /// Readonly fields are passed over.
    /// </summary>
    private static Action<Component, float>? Compile(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        ParameterExpression target = Expression.Parameter(typeof(Component), "target");
        ParameterExpression value = Expression.Parameter(typeof(float), "value");
        // The delegate takes any Component but casts it to this type, so calling it with an
        // unrelated component throws.
        Expression instance = Expression.Convert(target, type);
        MemberExpression? member = null;
        PropertyInfo? property = type.GetProperty(name, Flags);
        if (property != null && property.PropertyType == typeof(float) && property.CanWrite)
        {
            member = Expression.Property(instance, property);
        }
        else if (type.GetField(name, Flags) is { FieldType: var fieldType, IsInitOnly: false } field &&
                 fieldType == typeof(float))
        {
            member = Expression.Field(instance, field);
        }
        if (member == null)
        {
            return null;
        }
        return Expression.Lambda<Action<Component, float>>(Expression.Assign(member, value), target, value).Compile();
    }
}
