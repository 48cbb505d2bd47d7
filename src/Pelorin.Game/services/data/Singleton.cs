using System.Reflection;

namespace Pelorin.Game;

/// <summary>A class with one instance, made on first use. If making it fails, the next use tries again.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? stored;

    protected Singleton()
    {
        if (stored is null) Init();
    }

    public static T Instance => stored ??= Create();

    public virtual void Init()
    {
    }

    // A plain `new T()` would hide a failed Init inside a TargetInvocationException.
    static T Create() => (T)typeof(T).GetConstructor(Type.EmptyTypes)!
        .Invoke(BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
}
