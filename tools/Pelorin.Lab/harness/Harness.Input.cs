namespace Pelorin.Lab;

// Each action runs frames until the game has seen all of it.
public sealed partial class Harness
{
    /// <summary>The areas that a press on their middle would reach now.</summary>
    public IEnumerable<PressArea> Reachable =>
        Stage.Root.FindAll<PressArea>().Where(area => area.IsLive && PressArea.At(area.ScreenCentre) == area);

    /// <summary>The panel of a type, if it is shown.</summary>
    public T? Shown<T>() where T : Component => Stage.Root.FindAll<T>().Find(panel => panel.IsLive);

    public void Click(Vector2 screen) => Swipe(screen, screen, frames: 0);

    /// <summary>Clicks on the middle of an object, whatever is on top there.</summary>
    public void Click(Node node) => Click(Screen.ToScreen(node.ToWorld(node.Area.Centre * node.PixelSize)));

    /// <summary>Clicks the reachable button of a name: the key of its text, its icon, or "Close".</summary>
    public void Press(string name) => Click(
        Reachable.FirstOrDefault(area => area.Node.Name == name)?.ScreenCentre
        ?? throw new HarnessException($"No \"{name}\" among: {string.Join(", ", Reachable.Select(area => area.Node.Name))}."));

    /// <summary>Drags between two screen positions, at an even pace.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 6)
    {
        Stage.Input.PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Stage.Input.PointerUp(to);
        Deliver();
    }

    public void Wheel(Vector2 screen, float notchesUp)
    {
        Stage.Input.Wheel(screen, notchesUp);
        Deliver();
    }

    public void PressKey(Key key)
    {
        Stage.Input.KeyDown(key);
        Deliver();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Deliver();
    }

    void Deliver()
    {
        while (!Stage.Input.IsEmpty) Step();
    }
}
