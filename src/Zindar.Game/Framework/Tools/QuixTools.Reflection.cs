using System.Reflection;
using System.Runtime.Loader;

namespace Zindar.Game.Framework;

// Members and types by name.
public static partial class QuixTools
{
    const string MissingMethod = "{0} 中不存在方法 {1}";
    const string MissingField = "{0} 中不存在字段 {1}";
    const string MissingProperty = "{0} 中不存在属性 {1}";

    static readonly Dictionary<string, Type> s_TypeLookup = [];
    static List<string>? s_LoadedAssemblies;

    /// <summary>Copies the public fields and properties that both objects have under one name and type.</summary>
    /// <returns>How many members were copied. One that fails is passed over.</returns>
    public static int Copy(object? destination, object? source) =>
        source is null ? 0 : Copy(destination, source, source.GetType());

    /// <inheritdoc cref="Copy(object?, object?)"/>
    public static int Copy(object? destination, object? source, Type type, params string[] skipped)
    {
        if (destination is null || source is null)
            return 0;

        MemberInfo[] members = [.. type.GetFields(), .. type.GetProperties()];
        return members.Count(member => !skipped.Contains(member.Name) && TryCopy(member, destination, source));
    }

    /// <summary>Logs the object's public fields on one line.</summary>
    public static void Encode(object value) => Log.Info(string.Concat(
        value.GetType().GetFields().Select(field => Format("{0}={1},", field.Name, field.GetValue(value)))));

    public static object? ReflectionMethod(
        Type type, object? target, string name, BindingFlags flags, params object?[] arguments) =>
        Found(type.GetMethod(name, flags), MissingMethod, type, name)?.Invoke(target, arguments);

    public static object? ReflectionGetField(Type type, object? target, string name, BindingFlags flags) =>
        Found(type.GetField(name, flags), MissingField, type, name)?.GetValue(target);

    public static object? ReflectionGetProperty(Type type, object? target, string name, BindingFlags flags) =>
        Found(type.GetProperty(name, flags), MissingProperty, type, name)?.GetValue(target);

    public static void ReflectionSetProperty(
        Type type, object? target, string name, BindingFlags flags, object? value) =>
        Found(type.GetProperty(name, flags), MissingProperty, type, name)?.SetValue(target, value);

    /// <summary>The type of this full name: the game's own, else the core library's, else any loaded one.</summary>
    public static Type? GetType(string name)
    {
        if (s_TypeLookup.TryGetValue(name, out var type))
            return type;

        type = Type.GetType(name) ?? FindInLoadedAssemblies(name);
        if (type is not null)
            s_TypeLookup[name] = type;
        return type;
    }

    /// <summary>The types beside the object's own, in its assembly, that derive from it.</summary>
    public static List<Type>? GetSubTypes(object? value) =>
        value?.GetType() is { } type ? [.. SubTypesIn(type.Assembly, type)] : null;

    /// <summary>
    /// The assemblies of the game's own load context, then those of the default one where that is another. Any other
    /// context's may be in the middle of being unloaded, and reading their types then brings the process down.
    /// </summary>
    public static List<Assembly> GetAssemblies() =>
        [.. new[] { AssemblyLoadContext.GetLoadContext(typeof(QuixTools).Assembly)!, AssemblyLoadContext.Default }
            .Distinct()
            .SelectMany(context => context.Assemblies)];

    public static List<Type> GetAllSubTypes(Type type) =>
        [.. GetAssemblies().SelectMany(assembly => SubTypesIn(assembly, type))];

    public static T[] GetCustomAttributes<T>(Type type, bool inherited) where T : Attribute =>
        [.. type.GetCustomAttributes<T>(inherited)];

    public static T? GetAttribute<T>(Type type) where T : Attribute =>
        type.GetCustomAttributes<T>(inherit: false).FirstOrDefault();

    public static T? GetEnumFieldAttribute<T>(FieldInfo field) where T : Attribute =>
        field.GetCustomAttributes<T>(inherit: false).FirstOrDefault();

    static bool TryCopy(MemberInfo member, object destination, object source)
    {
        var target = destination.GetType();
        try
        {
            switch (member)
            {
                case FieldInfo from when target.GetField(from.Name) is { } to && to.FieldType == from.FieldType:
                    to.SetValue(destination, from.GetValue(source));
                    return true;
                case PropertyInfo { CanRead: true } from
                    when target.GetProperty(from.Name) is { CanWrite: true } to && to.PropertyType == from.PropertyType:
                    to.SetValue(destination, from.GetValue(source));
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception)
        {
            // Constants, indexers and accessors that throw must not cost the members after them.
            return false;
        }
    }

    static T? Found<T>(T? member, string complaint, Type type, string name) where T : MemberInfo
    {
        if (member is null)
            Log.Error(Format(complaint, type, name));
        return member;
    }

    static Type? FindInLoadedAssemblies(string name)
    {
        s_LoadedAssemblies ??= [.. GetAssemblies().Select(assembly => assembly.FullName).OfType<string>()];
        return s_LoadedAssemblies.Select(assembly => Type.GetType($"{name},{assembly}")).OfType<Type>().FirstOrDefault();
    }

    static IEnumerable<Type> SubTypesIn(Assembly assembly, Type type)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }

        return types.OfType<Type>().Where(candidate => candidate.IsSubclassOf(type));
    }
}
