namespace Pelorin.Engine;

/// <summary>
/// Shorthand for view builders. Each call adds a child at a local position and answers its component.
/// </summary>
public static class Building
{
    /// <summary>A picture at its own size, on a child named after it.</summary>
    public static SpriteView Picture(this Node parent, string picture, float x = 0, float y = 0) =>
        parent.Child(picture[(picture.LastIndexOf('/') + 1)..], x, y)
            .Add(new SpriteView { Sprite = Assets.Sprite(picture) });

    /// <summary>A picture stretched, or sliced, to a size.</summary>
    public static Image Image(this Node parent, string picture, float x, float y, float width, float height) =>
        parent.Box(picture, x, y, width, height).Add(new Image { Sprite = Assets.Sprite(picture) });

    /// <summary>A picture fitted into a square; it may be given later.</summary>
    public static Image Icon(this Node parent, string? picture, float x, float y, float size) => parent
        .Box(picture ?? "Icon", x, y, size, size)
        .Add(new Image { Sprite = picture is null ? null : Assets.Sprite(picture), KeepsAspect = true });

    public static Image Flat(this Node parent, Colour colour, float x, float y, float width, float height) =>
        parent.Box("Flat", x, y, width, height).Add(new Image { IsPlain = true, Colour = colour });

    public static Particles Particles(this Node parent, ParticleStyle style, float x = 0, float y = 0) =>
        parent.Child("Particles", x, y).Add(new Particles(style));

    public static Rig Rig(this Node parent, string path, float x = 0, float y = 0) =>
        parent.Child(path, x, y).Add(new Rig(path));

    /// <summary>An empty child with a size.</summary>
    public static Node Box(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Adopt(new Node(name) { Position = new(x, y), Size = new(width, height) });

    /// <summary>
    /// A clipped view whose content, of the view's size at first, grows downward or rightward from its top or left.
    /// </summary>
    public static ScrollView ScrollView(
        this Node parent, float x, float y, float width, float height, Axis axis = Axis.Vertical)
    {
        var view = parent.Box("ScrollView", x, y, width, height);
        view.Add(new Clipper());
        var content = view.Box("Content", 0, 0, width, height);
        content.Pivot = axis == Axis.Vertical ? new(0.5f, 1) : new(0, 0.5f);
        content.Position = (content.Pivot - view.Pivot) * view.Size;
        return view.Add(new ScrollView { Content = content, Axis = axis });
    }

    /// <summary>Names a component's object, for a clip or a search to find.</summary>
    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    public static T Scaled<T>(this T component, float scale) where T : Component
    {
        component.Node.SetScale(scale);
        return component;
    }

    public static T Tinted<T>(this T view, Colour colour) where T : Drawable
    {
        view.Colour = colour;
        return view;
    }
}
