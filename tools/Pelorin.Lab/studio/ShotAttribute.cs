using System.Reflection;

namespace Pelorin.Lab;

/// <summary>
/// Marks a static method that sets a scene up in a <see cref="Studio"/>, for the "shots" command. The picture is taken
/// when the method returns, unless it has taken its own. A panel's shot goes by the panel's type name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    public static IEnumerable<(string Name, Action<Studio> SetUp)> All() =>
        from type in typeof(ShotAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shot = method.GetCustomAttribute<ShotAttribute>()
        where shot != null
        orderby shot.Name
        select (shot.Name, method.CreateDelegate<Action<Studio>>());
}
