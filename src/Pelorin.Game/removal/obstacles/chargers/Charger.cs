namespace Pelorin.Game;

/// <summary>An obstacle that stays on the board, stores the hits that it takes and acts on every third.</summary>
public abstract class Charger : ObjBlocker
{
    protected const int FullCharge = 3;
    protected const int ShotsInVolley = 3;

    /// <summary>Shows the charges held.</summary>
    public required SpriteView ngimg { get; init; }

    /// <summary>The picture for each number of charges, from none.</summary>
    public required Sprite[] splist { get; init; }

    /// <summary>Charges held.</summary>
    public int number { get; protected set; }

    protected void showIndex(int index) => ngimg.Sprite = splist[index];

    /// <summary>
    /// Takes charges and answers whether they have filled the charger, which then starts again from none.
    /// </summary>
    protected bool Charge(int charges = 1)
    {
        number += charges;
        bool full = number >= FullCharge;
        if (full) number = 0;
        ShowCharging(full);
        return full;
    }

    protected void ShowCharging(bool fires)
    {
        showIndex(number);
        Motion.Play(fires ? "heave" : "jolt");
        Decorate(Rubble.Chips(), Node.WorldPosition);
    }

    protected IEnumerator<Wait> Volley(Sprite picture, Action<Obj> effect) =>
        VolleyShot.MaoziSKill(ShotsInVolley, Node.WorldPosition, picture, effect);
}
