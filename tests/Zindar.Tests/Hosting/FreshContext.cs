using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Zindar.Tests;

/// <summary>
/// Loads our assemblies and the assertions anew, shares the rest, and copies a delegate with what it captured across.
/// Once the scenario is over nothing outside may hold a type or an object of the context, or it is never unloaded.
/// </summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The assertions keep what they learn of each type that they compare or print in statics of their own.</summary>
    static readonly string Assertions = typeof(Assert).Assembly.GetName().Name!;

    /// <summary>
    /// System.Text.Json keeps what it learns of each type for the whole process, in the shared default options and
    /// in the accessors that it compiles. It empties those caches for whoever asks, as it does when code is replaced.
    /// </summary>
    static readonly Action<Type[]?>[] ClearJsonCaches = [.. typeof(JsonSerializer).Assembly
        .GetCustomAttributes<MetadataUpdateHandlerAttribute>()
        .Select(handler => handler.HandlerType.GetMethod("ClearCache", AnyStatic, [typeof(Type[])]))
        .OfType<MethodInfo>()
        .Select(clear => clear.CreateDelegate<Action<Type[]?>>())];

    /// <summary>Only while copying: the context is held until it is unloaded, and so would be whatever it holds.</summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the scenario in a context of its own, and returns that context, which is unloaded by then.</summary>
    public static WeakReference Run(Action scenario)
    {
        var context = new FreshContext();
        try
        {
            var copy = (Action)context.Copy(scenario)!;
            context.copies.Clear();
            copy();
        }
        finally
        {
            context.Unload();
            foreach (var clear in ClearJsonCaches)
                clear(null);
        }

        return new WeakReference(context);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Zindar", StringComparison.OrdinalIgnoreCase) || name.Name == Assertions;

    Type Twin(Type type)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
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
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                Twin(type).GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }
}
