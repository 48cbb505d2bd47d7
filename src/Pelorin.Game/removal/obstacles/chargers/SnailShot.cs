namespace Pelorin.Game;

/// <summary>A snail out of a broken jar, which takes the place of a piece near the top of the board.</summary>
public sealed class SnailShot : Shot
{
    protected override string TakeOffSound => "madness_collect_fly";

    protected override Vector2 Swerve => Vector2.Zero;

    protected override Cell? ChooseTarget() => Ulti.GetListTopObj();

    protected override bool TryLand(Cell cell)
    {
        SkillManager.insance.XNArray[cell.Row, cell.Col] = false;
        AudioManage.Play3DME("rw0");
        var piece = Board.Pieces[cell];
        // A special piece would keep its kind under the snail, as it would under any shot (see Ulti.CanBeShot).
        if (piece?.data is not { objState: ObjState.None, IsSpecial: false, HasColour: true }) return false;

        FxGeneration.instance.RangeChangeSkillFx_Skill(cell.Position);
        piece.changeXN();
        return true;
    }
}
