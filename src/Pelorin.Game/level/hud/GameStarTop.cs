namespace Pelorin.Game;

/// <summary>The score bar with its three stars.</summary>
public sealed class GameStarTop : Component
{
    public const float Length = 500;

    /// <summary>The last star that is lit.</summary>
    int index = -1;

    public required Image fill { get; init; }

    /// <summary>The unlit stars, which mark the scores along the bar.</summary>
    public required Node[] starObj_hui { get; init; }

    /// <summary>The lit stars.</summary>
    public required Node[] starObj { get; init; }

    /// <summary>The copies that fly to the bar when a star is won.</summary>
    public required Node[] starObj_Fly { get; init; }

    public void Init()
    {
        foreach (var (star, mark) in starObj_hui.Index()) mark.X = Length * (ShareOfBar(GetNextScore(star)) - 0.5f);
    }

    /// <summary>Lights the stars that the score has reached, and fills the bar up to it.</summary>
    public void RefreshFill()
    {
        while (index + 1 < starObj.Length && GetNextScore(index + 1) <= DataManager.score)
        {
            StarAnim(++index);
            DataManager.star = index + 1;
        }

        fill.Node.StopTweens();
        fill.TweenFill(ShareOfBar(DataManager.score), 0.3f);
    }

    /// <summary>The score that wins a star.</summary>
    static int GetNextScore(int star) => star switch
    {
        0 => LevelManager.instance.levelMasteryScore1,
        1 => LevelManager.instance.levelMasteryScore2,
        _ => LevelManager.instance.levelMasteryScore3,
    };

    static float ShareOfBar(int score) => (float)score / Math.Max(1, LevelManager.instance.levelMasteryScore3);

    void StarAnim(int star)
    {
        AudioManage.Play3DME("ui_star_" + (star + 1).Text());
        var copy = starObj_Fly[star];
        copy.Active = true;
        copy.SetScale(0);
        Tween.InTurn(
            () => copy.TweenScale(1.4f, 0.3f),
            () => copy.TweenScale(1, 0.2f),
            () => copy.TweenWorldPosition(starObj[star].WorldPosition, 0.7f)).OnComplete(() =>
        {
            copy.Active = false;
            starObj[star].Active = true;
        });
    }
}
