namespace Pelorin.Game;

/// <summary>The nest, whose volleys turn pieces into hatchlings for as long as the level needs them.</summary>
public sealed class Obj_NG : Charger
{
    /// <summary>Volleys go on until the nests have made this many hatchlings more than the goal asks for.</summary>
    const int Surplus = 5;

    /// <summary>False once any nest has found that the level needs no more hatchlings.</summary>
    public bool openstate => LevelManager.instance.isNG;

    /// <summary>Takes one charge.</summary>
    public void open()
    {
        var level = LevelManager.instance;
        if (!openstate)
        {
            showIndex(number = 0);
            return;
        }

        if (!Charge()) return;
        if (level.iAddNG <= -Surplus)
        {
            level.isNG = false;
            return;
        }

        Run(Volley(MyResources.instance.GetObjImg(PieceKind.Of(Keys.Hatchling).Picture), Hatch));
        level.iAddNG -= ShotsInVolley;
    }

    protected override void SetUp() => LevelManager.instance.isNG = true;

    static void Hatch(Obj piece)
    {
        piece.changeNG();
        RemoveManager.instance.CheckObj(piece);
    }
}
