using System.Reflection;

namespace Pelorin.Engine;

/// <summary>Builds a new object that is not yet on the stage. Its components wake when it is put there.</summary>
public delegate Node Template();

/// <summary>
/// Registers a static builder method under a resource path, or a scene's builder under the scene's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Assembly, Dictionary<string, Template>> Registries = [];

    public string Path => path;

    internal static Template? Find(Assembly assembly, string path)
    {
        if (!Registries.TryGetValue(assembly, out var registry)) Registries[assembly] = registry = Collect(assembly);
        return registry.GetValueOrDefault(path);
    }

    static Dictionary<string, Template> Collect(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(TemplateAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<TemplateAttribute>()!.Path,
            method => method.CreateDelegate<Template>());
}
