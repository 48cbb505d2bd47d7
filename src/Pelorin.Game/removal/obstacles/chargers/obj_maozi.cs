namespace Pelorin.Game;

/// <summary>The magic hat, whose volleys turn pieces pink.</summary>
public sealed class obj_maozi : Charger
{
    const int ClosedLook = FullCharge + 1;

    /// <summary>The hat is closed for good.</summary>
    public bool close { get; private set; }

    /// <summary>Takes so many charges.</summary>
    public void Add(int addcount)
    {
        if (close || !Charge(addcount)) return;
        showIndex(FullCharge);
        LevelManager.instance.iAddcolorZ -= ShotsInVolley;
        Run(MaoziSKill());
    }

    /// <summary>Closes the hat.</summary>
    public void closemz()
    {
        if (!close) Jolt();
        close = true;
        showIndex(ClosedLook);
    }

    protected override void SetUp()
    {
        LevelManager.instance.isNMAOZI = true;
        ObjGeneration.instance.AllMaozi.Add(this);
    }

    /// <summary>The hat's volley. It looks full until the last shot has left.</summary>
    IEnumerator<Wait> MaoziSKill()
    {
        yield return Wait.For(Volley(MyResources.instance.GetObjImg(PieceKind.Of(Keys.Pink).Picture), TurnPink));
        if (!close) showIndex(number);
    }

    static void TurnPink(Obj piece)
    {
        piece.changeZ();
        RemoveManager.instance.CheckObj(piece);
    }
}
