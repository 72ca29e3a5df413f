/*
 * Gives a scenario its own copy of the program's state by running it in a collectible load
 * context. Run copies the delegate through Copy, which follows its target and fields and uses the
 * Twin overloads to find the matching types and methods, then invokes the copy. Framework types
 * have no twin but themselves, so their instances are shared, not copied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zindar.Tests;

/// <summary>Loads our assemblies anew, shares the rest, and copies a delegate with what it captured across.</summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action scenario)
    {
        var context = new FreshContext();
        try
        {
            ((Action)context.Copy(scenario)!)();
        }
        finally
        {
            // Unloading only begins here; the context goes once nothing refers to its types or
            // objects.
            context.Unload();
        }
    }

    /// <summary>
    /// Null hands the name on to the default context, which is how framework and test libraries
    /// stay shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Zindar", StringComparison.OrdinalIgnoreCase);

    Type Twin(Type type)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
        // A metadata token identifies the same definition in the reloaded assembly as long as both
        // come from the same build.
        return IsOurs(assembly) ? LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    MethodInfo Twin(MethodInfo method)
    {
        var twin = Twin(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;

        var twin = Twin(value.GetType());
        // Order matters: an Action's twin is Action itself, so the same-type case would share the
        // delegate along with its uncopied target if it came first.
        return value switch
        {
            Delegate call => Twin(call.Method).CreateDelegate(twin, Copy(call.Target)),
            Type type => Twin(type),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, Convert.ToInt64(value)),
            Array array => CopyArray(array, twin),
            _ => CopyFields(value, twin),
        };
    }

    Array CopyArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    object CopyFields(object value, Type twin)
    {
        // No constructor runs. The copy is recorded before its fields are filled, so a reference
        // cycle finds it instead of recursing forever.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection doesn't return a base type's private fields through a derived type, so each
        // level is read by itself.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                Twin(type).GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }
}
