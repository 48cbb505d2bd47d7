namespace Pelorin.Game;

/// <summary>A plane that carries a rocket or a bomb.</summary>
public sealed class Flyfeijiobj2obj : Component
{
    public required StateMachine MyAnimator { get; init; }

    /// <summary>The picture of its load.</summary>
    public required SpriteView spimage { get; init; }

    /// <summary>Shows the load, which slides in from one side.</summary>
    public void setPrite(SkillType payload, PairSide dir)
    {
        var art = MyResources.instance;
        spimage.Sprite = payload switch
        {
            SkillType.H_SKILL => art.skillSprites_H[0],
            SkillType.V_SKILL => art.skillSprites_V[0],
            SkillType.L_SKILL => art.skillSprites_L[0],
            _ => spimage.Sprite,
        };
        MyAnimator.SetInt("dir", (int)dir);
    }
}
