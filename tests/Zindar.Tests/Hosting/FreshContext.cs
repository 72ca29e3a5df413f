using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Zindar.Tests;

/// <summary>
/// Loads our assemblies, the assertions and the JSON serializer anew, shares the rest, and copies a delegate with what it
/// captured across. Once the scenario is over nothing outside may hold a type or an object of the context, or it is
/// never unloaded.
/// </summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Libraries that keep what they learn of each type in statics: the assertions, of the types that they compare or
    /// print, and System.Text.Json, of every type that it reads or writes, with the accessors it compiles for them. A
    /// copy of their own keeps all that inside the context, and it goes when the context does.
    /// </summary>
    static readonly Dictionary<string, string> Learners = new[] { typeof(Assert), typeof(JsonSerializer) }
        .Select(type => type.Assembly)
        .ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);

    /// <summary>Only while copying: the context is held until it is unloaded, and so would be whatever it holds.</summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the scenario in a context of its own, and returns that context, which is unloaded by then.</summary>
    public static WeakReference Run(Action scenario)
    {
        var context = new FreshContext();
        try
        {
            context.BlindAssertions();
            var copy = (Action)context.Copy(scenario)!;
            context.copies.Clear();
            copy();
        }
        finally
        {
            context.Unload();
        }

        return new WeakReference(context);
    }

    /// <summary>
    /// The assertions look for some types by name among the whole process's assemblies, another context's half unloaded
    /// ones too, and creating those brings the process down. This copy is given the default context's to look among.
    /// </summary>
    void BlindAssertions()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic;
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

        var helper = LoadFromAssemblyName(typeof(Assert).Assembly.GetName()).GetType("Xunit.Internal.AssertHelper", true)!;
        var assemblies = (Lazy<Assembly[]>)helper.GetField("getAssemblies", Statics)!.GetValue(null)!;
        typeof(Lazy<Assembly[]>).GetField("_value", Fields)!.SetValue(assemblies, Default.Assemblies.ToArray());
        typeof(Lazy<Assembly[]>).GetField("_factory", Fields)!.SetValue(assemblies, null);
        typeof(Lazy<Assembly[]>).GetField("_state", Fields)!.SetValue(assemblies, null);
    }

    protected override Assembly? Load(AssemblyName name) => PathOfOwn(name) is { } path ? LoadFromAssemblyPath(path) : null;

    /// <summary>Where an assembly that every context loads for itself is found; none for one that they share.</summary>
    static string? PathOfOwn(AssemblyName name) =>
        name.Name!.StartsWith("Zindar", StringComparison.OrdinalIgnoreCase)
            ? Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")
            : Learners.GetValueOrDefault(name.Name);

    Type Twin(Type type)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
        return PathOfOwn(assembly) is not null ? LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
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
