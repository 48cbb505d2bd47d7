/*
 * Showing the panel already unlocks the booster and adds the gift to its stock, so closing it
 * grants nothing and only leads on to the play panel when the game scene is current.
 */
namespace Pelorin.Game;

/// <summary>Introduces a booster, and gives the player a few.</summary>
public sealed class UnlockPanel : MyUIBase
{
    public const int Gift = 5;

    public required BoosterCaption Caption { get; init; }

    /// <param name="args">The <see cref="PropsSkillType"/>.</param>
    public override void Show(params object[] args)
    {
        base.Show(args);
        var booster = (PropsSkillType)args[0];
        UserData.DB_PropsSkill_OpenState_UI(booster, isSave: true, true);
        UserData.DB_PropsSkill_OpenState(booster, isSave: true, true);
        UserData.DB_PropsSkill(booster, isAddSave: true, Gift);
        Caption.Show(Ulti.PropsToRewardType(booster));
    }

    public override void Close()
    {
        // A close refused here must not reach the play panel below.
        if (!AwaitsAnswer) return;
        base.Close();
        if (Transition.currentSceneType == SceneType.OrvaneGame) MyUiManager.action.OpenUI<PlayPanel>();
    }
}
