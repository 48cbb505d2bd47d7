namespace Pelorin.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    internal List<Component> Components => components;

    /// <summary>Attaches a component and answers it. On a live object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        component.RefreshLiveness();
        return component;
    }

    /// <summary>This object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the object's template is known to give it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>
    /// Every component of a type on this object and under it, active or not, in the order of the tree.
    /// </summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children) child.Collect(found);
    }

    void DestroyComponents()
    {
        var components = ListLender<Component>.Borrow();
        Collect(components);
        foreach (var component in components) component.DestroyNow();
        ListLender<Component>.HandBack(components);
    }
}
