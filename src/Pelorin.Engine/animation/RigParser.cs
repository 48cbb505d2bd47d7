/*
 * Turns rig text into a RigData in one pass from top to bottom. Parse hands the words of each line
 * to ReadLine, which picks a reader by the line's shape, and the readers add to one shared rig.
 * The clip opened last stays current, and the event and curve lines below it go there. Names are
 * looked up as soon as they are met, so a definition must stand above its uses. The first bad line
 * ends the whole parse.
 */
namespace Pelorin.Engine;

/// <summary>A rig file that can't be read.</summary>
public sealed class RigFormatException(string rig, int line, string reason)
    : FormatException($"{rig}({line}): {reason}")
{
    public int Line => line;
    public string Reason => reason;
}

/// <summary>Reads the rig format that docs/engine.md describes.</summary>
public sealed class RigParser
{
    readonly RigData rig;
    Clip? clip;

    RigParser(string name) => rig = new RigData(name);

    /// <exception cref="RigFormatException"/>
    public static RigData Parse(string name, string text)
    {
        var parser = new RigParser(name);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] all = lines[i].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // Only a word that begins with '#' starts a remark, so a '#' inside a word such as
            // tint=#... is kept.
            string[] words = [.. all.TakeWhile(word => word[0] != '#')];
            try
            {
                if (words.Length > 0) parser.ReadLine(words);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                // Failed number and enum parses, and the ArgumentException of a repeated clip
                // name, all gain the rig's name and a line counted from 1 here.
                throw new RigFormatException(name, i + 1, failure.Message);
            }
        }

        var bones = parser.rig.Bones;
        // OrderBy is stable, which keeps bones of one layer in file order.
        parser.rig.DrawOrder =
            [.. Enumerable.Range(0, bones.Count).Where(i => bones[i].Picture is not null).OrderBy(i => bones[i].Layer)];
        return parser.rig;
    }

    void ReadLine(string[] words)
    {
        // The first pattern that fits wins: "a.b -> c" is a state change although its first word
        // has a dot.
        switch (words)
        {
            case ["bone", var name, .. var options]: ReadBone(name, options); break;
            case ["clip", var name, var seconds, .. var rest] when rest is [] or ["loop"]:
                rig.Clips.Add(name, clip = new Clip(name, seconds.ToFloat(), loops: rest is not []));
                break;
            case ["event", var time, var name]: OpenClip.Events.Add((time.ToFloat(), name)); break;
            case ["start", var name]: rig.StartClip = ClipNamed(name); break;
            case [var from, "->", var to, .. var conditions]: ReadStateChange(from, to, conditions); break;
            case [var path, _, ..] when path.Contains('.'): ReadCurve(path, words[1..]); break;
            default: throw new FormatException($"Can't make sense of \"{string.Join(' ', words)}\".");
        }
    }

    Clip OpenClip => clip ?? throw new FormatException("Keys and events belong under a clip.");

    Clip ClipNamed(string name) =>
        rig.Clips.GetValueOrDefault(name) ?? throw new FormatException($"No clip \"{name}\" stands above.");

    /// <summary>
    /// A bone joins the list only after its options are read, so it can't name itself as parent,
    /// and a parent's index is always lower than its child's.
    /// </summary>
    int BoneNamed(string name) =>
        rig.Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index : throw new FormatException($"No bone \"{name}\" stands above.");

    /// <summary>
    /// Options apply from left to right, a later one replacing an earlier. A tint takes in the
    /// alpha reached so far, so "alpha" may stand before "tint" and still count.
    /// </summary>
    void ReadBone(string name, string[] options) => rig.Bones.Add(options.Aggregate(
        new Bone(
            name, Parent: -1, Vector2.Zero, Angle: 0, Vector2.One, Picture: null, Colour.White, Blend.Normal, Layer: 0),
        (bone, option) => option.Split('=') switch
        {
            ["parent", var parent] => bone with { Parent = BoneNamed(parent) },
            ["at", var pair] => bone with { Position = ReadPair(pair) },
            ["angle", var degrees] => bone with { Angle = degrees.ToFloat() },
            ["scale", var pair] => bone with { Scale = ReadPair(pair) },
            ["picture", var picture] => bone with { Picture = picture },
            ["tint", var text] when Colour.TryParse(text, out var tint) => bone with { Tint = tint.Faded(bone.Tint.A) },
            ["alpha", var alpha] => bone with { Tint = bone.Tint.WithAlpha(alpha.ToFloat()) },
            ["layer", var layer] => bone with { Layer = layer.ToInt() },
            ["glow"] => bone with { Blend = Blend.Glow },
            _ => throw new FormatException($"A bone has no option \"{option}\"."),
        }));

    /// <summary>
    /// A single number serves for both axes: "2" gives (2, 2).
    /// </summary>
    static Vector2 ReadPair(string text) => text.Split(',') switch
    {
        [var both] => new Vector2(both.ToFloat()),
        [var x, var y] => new Vector2(x.ToFloat(), y.ToFloat()),
        _ => throw new FormatException($"\"{text}\" is not a pair of numbers."),
    };

    void ReadCurve(string path, string[] words)
    {
        // The last dot parts target from property, so "arm.left.picture" is the Picture of
        // "arm.left".
        int dot = path.LastIndexOf('.');
        var property = Enum.Parse<PoseProperty>(path[(dot + 1)..], ignoreCase: true);
        // An ease word holds for the keys after it until the next one; keys ahead of the first get
        // this default.
        var ease = Ease.InOutSine;
        List<Keyframe> keys = [];
        foreach (string word in words)
        {
            if (word.Split(':') is not [var time, var value]) ease = Enum.Parse<Ease>(word, ignoreCase: true);
            else if (property == PoseProperty.Picture) keys.Add(new Keyframe(time.ToFloat(), 0, value, ease));
            else keys.Add(new Keyframe(time.ToFloat(), value.ToFloat(), null, ease));
        }

        // Equal times pass: 0, 1, 1 is accepted, while 0, 1, 0.5 fails at its last pair.
        if (keys.Count == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException("A curve needs keys, in order of time.");
        foreach (string target in path[..dot].Split(','))
        {
            // Called only for its exception. With no bones above, as in a rig of clips alone, any
            // target is accepted.
            if (rig.Bones.Count > 0) BoneNamed(target);
            OpenClip.Add(target, new Curve(property, [.. keys]));
        }
    }

    void ReadStateChange(string from, string to, string[] words)
    {
        // "jump !tired speed=2" becomes (jump, 1), (tired, 0), (speed, 2), matching the 1 and 0
        // that SetBool stores. A parameter never set reads as 0, so "!tired" holds from the start.
        var conditions = words.Where(word => word is not ("when" or "end")).Select(word => word.Split('=') switch
        {
            [var parameter, var value] => (parameter, value.ToInt()),
            _ => word[0] == '!' ? (word[1..], 0) : (word, 1),
        }).ToArray();
        // Without conditions a change would be due at once and cut its state short, so it waits
        // for the clip's end.
        bool atEnd = words.Contains("end") || conditions.Length == 0;
        // "idle,walk -> jump" adds two changes. StateMachine takes the first that is due, so line
        // order is priority.
        foreach (string state in from.Split(','))
            rig.StateChanges.Add(
                new StateChange(state == "*" ? null : ClipNamed(state), ClipNamed(to), atEnd, conditions));
    }
}
