using System.Collections;
using System.Reflection;

namespace Pelorin.Engine;

/// <summary>
/// Puts an assembly's statics back as they were before its first game: a field gets its first value again, and a
/// collection that started empty is emptied.
/// </summary>
static class StaticState
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    public static void Reset(Assembly assembly)
    {
        if (Restorers.TryGetValue(assembly, out var restorers)) restorers.ForEach(restore => restore());
        else Restorers[assembly] = [.. StaticFields(assembly).SelectMany(Remember)];
    }

    // Base types are walked because each closed form of a generic base has statics of its own.
    static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .SelectMany(SelfAndBases)
        .Distinct()
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsCompilerMade(type))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral);

    static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is { } parent ? [type, .. SelfAndBases(parent)] : [type];

    static bool IsCompilerMade(Type type) =>
        type.Name.StartsWith('<') || type.DeclaringType is { } outer && IsCompilerMade(outer);

    static IEnumerable<Action> Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, first);
        if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear
            && !items.Cast<object>().Any())
            yield return () => clear.Invoke(first, null);
    }
}
