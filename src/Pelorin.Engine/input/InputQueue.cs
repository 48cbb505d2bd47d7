namespace Pelorin.Engine;

/// <summary>
/// Hands the player's actions to the game in order and loses none, however quick: a press is seen as down, held and up
/// on successive frames, down where it began and held where it ended.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Happening> waiting = new();
    readonly HashSet<Key> keys = [];

    enum Kind { Down, Move, Up, Wheel, Key, Text }

    readonly record struct Happening(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");

    /// <summary>Whether a text field has the keyboard, so that the platform should deliver text.</summary>
    public bool IsTyping => Typist is not null;

    /// <summary>Whether everything has reached the game.</summary>
    public bool IsEmpty => waiting.Count == 0;

    internal PointerState Pointer { get; private set; }
    internal float WheelNotches { get; private set; }
    internal TextInput? Typist { get; set; }

    public void PointerDown(Vector2 screen) => waiting.Enqueue(new(Kind.Down, screen));

    public void PointerMove(Vector2 screen) => waiting.Enqueue(new(Kind.Move, screen));

    public void PointerUp(Vector2 screen) => waiting.Enqueue(new(Kind.Up, screen));

    /// <param name="notchesUp">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 screen, float notchesUp) => waiting.Enqueue(new(Kind.Wheel, screen, notchesUp));

    public void KeyDown(Key key) => waiting.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    internal bool AnyWasPressed => keys.Count > 0;

    internal bool WasPressed(Key key) => keys.Contains(key);

    internal void Advance()
    {
        var before = Pointer;
        Pointer = before with { Pressed = false, Released = false };
        WheelNotches = 0;
        keys.Clear();
        while (!Pointer.Pressed && !Pointer.Released && waiting.TryPeek(out var next) && TryTake(next, before))
            waiting.Dequeue();
    }

    /// <returns>False when the happening has to wait for the next frame.</returns>
    bool TryTake(Happening next, PointerState before)
    {
        switch (next.Kind)
        {
            case Kind.Down when !Pointer.Held:
                Pointer = new PointerState(next.Position, Pressed: true, Held: true, Released: false);
                return true;
            case Kind.Up when Pointer.Held:
                bool seenHeldThere = !before.Pressed && before.Position == next.Position;
                Pointer =
                    new PointerState(next.Position, Pressed: false, Held: !seenHeldThere, Released: seenHeldThere);
                return seenHeldThere;
            case Kind.Key when Typist is not null && next.Key != Key.Back:
                Typist.Press(next.Key);
                return true;
            case Kind.Key:
                return keys.Add(next.Key);
            case Kind.Text:
                Typist?.Type(next.Text);
                return true;
            default:
                Pointer = Pointer with { Position = next.Position };
                WheelNotches += next.Notches;
                return true;
        }
    }
}
