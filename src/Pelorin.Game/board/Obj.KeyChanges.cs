namespace Pelorin.Game;

// A piece that stays in its cell and becomes something else.
public sealed partial class Obj
{
    /// <summary>Moves an element on to its next stage, which keeps all flags but one.</summary>
    public void RefreshKeyImg(string key)
    {
        if (key == Keys.OpenJelly) dltime = Ulti.gethaomiao();
        if (PieceKind.Of(data.key).HasHitEffect)
            ObjGeneration.FxRemoveObjEspecially(data.key, otherObj.WorldPosition);
        if (data.IsSpecial) Log.Error("data.skillType != SkillType.None________________");

        TakeKey(key);
        // Every later stage shares the plain highlight, whatever its own picture.
        lightObj.Sprite = MyResources.instance.GetObjImg_Light(Data.ColourBombType);
        data.b_ByGroundRemove = PieceKind.Of(key).HitByMatchBeside;
        imgTr.Position = Vector2.Zero;
        if (key == Keys.MagicBall) img.Sprite = null;
        if (key == Keys.OpenOyster) Node.Scale = RestScale = Vector2.One;
    }

    /// <summary>A magic hat's shot turns the piece pink.</summary>
    public void changeZ() => TakeKey(data.clearkey = Keys.Pink);

    /// <summary>A nest's shot turns the piece into a hatchling.</summary>
    public void changeNG() => TakeKeyAndFlags(Keys.Hatchling);

    /// <summary>A hat stand's shot turns the piece into a hat.</summary>
    public void changeNTGH() => TakeKeyAndFlags(Keys.Hat);

    /// <summary>A jar's shot turns the piece into a snail, which may already be at the bottom.</summary>
    public void changeXN()
    {
        TakeKey(data.clearkey = Keys.Snail);
        CollectIfAtBottomSoon();
    }

    void TakeKey(string key)
    {
        (data.key, data.type) = (key, PieceKind.Of(key).Picture);
        ShowPicture();
    }

    void TakeKeyAndFlags(string key)
    {
        TakeKey(key);
        data.LoadFlags(PieceKind.Of(key));
    }
}
