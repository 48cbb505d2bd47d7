namespace Pelorin.Game;

/// <summary>One goal's icon with the number still to collect.</summary>
public sealed partial class TargetItem : Component
{
    const float BounceStep = 0.2f;

    /// <summary>The kind of level, for a single goal.</summary>
    LevelsType? MyKey;

    /// <summary>The moving figure that some single goals have in place of a picture.</summary>
    Rig? renwuani;

    /// <summary>The goal's key; "" for a single goal.</summary>
    public string key { get; private set; } = "";

    /// <summary>The number shown. Items that were already in the air can take it below 0.</summary>
    public int numberint { get; private set; }

    public required Label numberText { get; init; }
    public required Image image { get; init; }

    /// <summary>The tick that replaces the number.</summary>
    public required Node yesObj { get; init; }

    public required Node animHolder { get; init; }

    /// <summary>Celebrates while its bool "over" is set.</summary>
    public required StateMachine openani { get; init; }

    /// <summary>Shows a listed goal.</summary>
    public void Init(string goalKey, int number)
    {
        key = goalKey;
        image.Sprite = GoalPictures.Of(key);
        ShowNumber(number);
    }

    /// <summary>Shows a single goal.</summary>
    public void Init(LevelsType kind, int number)
    {
        MyKey = kind;
        if (GoalPictures.RigOf(kind) is { } rig)
            renwuani = AnimSpine.AddToGameObject(animHolder, rig).Play("fish1", loop: true);
        else image.Sprite = GoalPictures.Of(kind);
        ShowNumber(number);
    }

    public void RefreshCount(int number)
    {
        React();
        ShowNumber(number);

        // A goal that grows, such as seagrass, can open again after it was met.
        var met = number <= 0;
        numberText.Node.Active = !met;
        yesObj.Active = met;
        openani.SetBool("over", met);
        if (met) ClearNow();
    }

    void ShowNumber(int number)
    {
        numberint = number;
        numberText.Text = number.Text();
    }

    void React()
    {
        if (renwuani is null)
        {
            var icon = image.Node;
            icon.PauseTweens();
            Tween.InTurn(
                () => icon.TweenScale(0.7f, BounceStep),
                () => icon.TweenScale(1.2f, BounceStep),
                () => icon.TweenScale(1, BounceStep));
            return;
        }

        AudioManage.Play3DME("rw1");
        if (MyKey == LevelsType._4) renwuani.Play("orvane", loop: false).Play("fish1", loop: true, track: 1);
    }
}
