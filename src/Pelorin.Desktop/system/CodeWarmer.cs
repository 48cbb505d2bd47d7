using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelorin.Desktop;

/// <summary>
/// Compiles the game's code on a spare core, so that the first bomb, panel or label does not wait for the compiler.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// Call it once a game has started: by then every static has been set up, on the game's own thread.
    /// </summary>
    /// <returns>The compiling thread, which ends when it is done.</returns>
    public static Thread Start()
    {
        var thread = new Thread(Compile) { IsBackground = true, Name = nameof(CodeWarmer) };
        thread.Start();
        return thread;
    }

    static void Compile()
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(PelorinApp).Assembly, typeof(CodeWarmer).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null
                && !method.IsDefined(typeof(UnmanagedCallersOnlyAttribute)));
        foreach (var method in methods)
        {
            // A virtual method is passed over until something has asked for its entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
