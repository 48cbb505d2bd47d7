namespace Pelorin.Game.Tests;

public sealed class ElementTableTests : IDisposable
{
    readonly Harness game = new();
    readonly MyResources art = new();

    static DataGameObj Pieces => DataGameObj.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_element_has_a_picture_and_every_animated_one_a_hit_effect()
    {
        foreach (string key in Pieces.dDataObj.Keys)
        {
            int picture = Pieces.GetKeyAndType_Int(key, DataGameObjType.type);
            art.GetObjImg(picture);
            if (Pieces.GetKeyAndType(key, DataGameObjType.s_Anim) != "") Scenes.Spawn(art.GetObj_Anim(picture));
        }

        foreach (string key in DataGameTop.Instance.dDataObj.Keys)
        {
            int picture = DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type);
            art.GetTopImg(picture);
            if (!Keys.IsLocked(key)) Scenes.Spawn(art.GetTop_Anim(picture));
        }

        foreach (string key in DataGameDown.Instance.dDataObj.Keys)
            Scenes.Spawn(art.GetDown_Anim(DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type)));
    }

    [Fact]
    public void A_collectables_picture_is_as_large_as_the_cells_it_covers()
    {
        const float CellPixels = 76;
        var table = DataGameCollect.Instance;
        Assert.All(table.dDataObj.Keys, key =>
        {
            var cells = art.GetCollectImg(table.GetKeyAndType_Int(key, DataGameCollectType.type)).Size / CellPixels;
            Assert.Equal(table.GetKeyAndType_Int(key, DataGameCollectType.i_Num), cells.X * cells.Y);
            Assert.Equal(table.Flag(key, DataGameCollectType.i_Direction), cells.Y > cells.X);
        });
    }

    [Fact]
    public void A_next_stage_looks_different_and_agrees_on_what_a_change_of_stage_does_not_reload()
    {
        DataGameObjType[] kept =
        [
            DataGameObjType.clearkey, DataGameObjType.b_Change, DataGameObjType.b_Drop, DataGameObjType.b_Drop2,
            DataGameObjType.b_RemoveBySkill, DataGameObjType.can_Des,
        ];
        Assert.All(Pieces.dDataObj.Values.Where(row => row[DataGameObjType.s_NextLevelKey] != ""), row =>
        {
            var next = Pieces.dDataObj[row[DataGameObjType.s_NextLevelKey]];
            Assert.NotEqual(row[DataGameObjType.type], next[DataGameObjType.type]);
            Assert.Equal(kept.Select(column => row[column]), kept.Select(column => next[column]));
        });
    }
}
