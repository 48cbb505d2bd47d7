namespace Pelorin.Engine;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
public sealed partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>This object's own switch. An inactive object hides and stills all that is under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>On the stage, with itself and all its ancestors active.</summary>
    public bool IsLive { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>How often this object has stopped being live; work begun under an earlier count is over.</summary>
    internal int Sleeps { get; private set; }

    internal static Node NewRoot() => new("Stage") { IsLive = true };

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and answers it.</summary>
    public Node Adopt(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshCanvasMembership();
        if (IsDestroyed) child.DestroyNow();
        else child.RefreshLiveness();
        return child;
    }

    /// <summary>Adds an empty child.</summary>
    public Node Child(string name = "", float x = 0, float y = 0) => Adopt(new Node(name) { Position = new(x, y) });

    /// <summary>Builds a template as a child, at a local position if one is given.</summary>
    public Node Spawn(Template template, Vector2? position = null)
    {
        var node = template();
        if (position is { } place) node.Position = place;
        return Adopt(node);
    }

    /// <summary>Moves this object to the top of the stage, where no scene load removes it.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        if (Parent != Stage.Current.Root) Stage.Current.Root.Adopt(this);
    }

    /// <summary>Makes this the last of its siblings, which is drawn over the others.</summary>
    public void BringToFront() => MoveTo(int.MaxValue);

    public void SendToBack() => MoveTo(0);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>The first descendant of this name, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        RefreshLiveness();
        DestroyComponents();
        Parent?.children.Remove(this);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    void MoveTo(int siblingIndex)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Min(siblingIndex, siblings.Count), this);
    }

    // The whole subtree changes before any component hears of it, so that one which wakes finds the rest live too.
    void RefreshLiveness()
    {
        if (!UpdateLiveFlags()) return;
        var components = ListLender<Component>.Borrow();
        Collect(components);
        foreach (var component in components) component.RefreshLiveness();
        ListLender<Component>.HandBack(components);
    }

    bool UpdateLiveFlags()
    {
        bool live = active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive) return false;
        IsLive = live;
        if (!live) Sleeps++;
        foreach (var child in children) child.UpdateLiveFlags();
        return true;
    }
}
