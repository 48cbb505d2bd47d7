using System.Text.Json.Nodes;

namespace Pelorin.Packer;

public sealed partial class LevelJson
{
    /// <summary>The game stretches a speech panel's y by this.</summary>
    const float PanelYStretch = 1.6f;

    /// <summary>The members whose names stand in DataKey, in the rows "Guide_" and this number.</summary>
    enum ScriptMember { StepCount = 1, Steps = 3, Kind, ShowPanel, Text, PanelX, PanelY, Grid }

    /// <summary>The tutorial script, or null for a level without one.</summary>
    public string? Tutorial()
    {
        var written = TutorialStep.ReadAll(level);
        if (written is []) return null;

        var steps = written.Select((step, i) => ($"Step{i + 1}", (JsonNode?)Step(step))).ToList();
        return Object(
            (Name(ScriptMember.StepCount), steps.Count),
            (Name(ScriptMember.Steps), Object(steps))).ToJsonString();
    }

    JsonObject Step(TutorialStep step) => Object(
        ("Time", step.Wait),
        (Name(ScriptMember.Kind), $"{(int)step.Action}"),
        (Name(ScriptMember.ShowPanel), "1"),
        (Name(ScriptMember.Text), step.Text),
        (Name(ScriptMember.PanelX), 0),
        (Name(ScriptMember.PanelY), (int)MathF.Round(step.Panel / PanelYStretch)),
        (Name(ScriptMember.Grid), step.Grid is { } grid ? Rows((row, col) => Mark(step.Action, grid[row, col])) : []));

    /// <summary>Any mark above 0 is lit. A booster may be used on a 1, and a 2 may be swapped.</summary>
    static string Mark(TutorialAction action, string token) => (action, token) switch
    {
        (_, TokenGrid.Blank) => "0",
        (TutorialAction.Target, TutorialStep.Marked) => "1",
        (TutorialAction.Target, _) => "3",
        (_, TutorialStep.Marked) => "2",
        _ => "1",
    };

    string Name(ScriptMember member) => outKey($"Guide_{(int)member}");
}
