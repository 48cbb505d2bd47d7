namespace Pelorin.Game;

/// <summary>What lies under the piece of one cell.</summary>
public sealed class DownObj : Component
{
    const float FlowerScale = 0.6f;

    public sealed class Down
    {
        public string Key = "";
        public Cell Position;

        /// <summary>Spreading ground is seen here, and has been counted if it is to be.</summary>
        public bool isAffectShow;

        /// <summary>Hits just after this time, in steady milliseconds, are ignored; 0 for none.</summary>
        public double crushtime;
    }

    public required SpriteView Img;

    public Down down = new();

    public void InitDown(Cell cell, string key, double crushtime)
    {
        down = new() { Position = cell, crushtime = crushtime, isAffectShow = key == Keys.Ink };
        RefreshKeyImg(key);
    }

    /// <summary>Becomes spreading ground, but looks as it did until that is shown.</summary>
    public void InitAffect(Cell cell, string key) => down = new() { Key = key, Position = cell };

    /// <summary>Shows the ink that has spread here and counts it, once.</summary>
    public void ShowAffect()
    {
        if (down.isAffectShow) return;
        down.isAffectShow = true;
        RefreshKeyImg(down.Key);
        Node.Add(new ClipPlayer("board/ink")).Play("spread");
        if (LevelManager.levelsType == LevelsType._1) GameUI.instance.RefreshTargetNumber_FlyEnd("");
        GameUI.instance.RefreshTargetNumber_FlyEnd(Keys.Ink);
    }

    public void RefreshKeyImg(string key)
    {
        Node.Name = down.Key = key;
        Node.SetScale(key == Keys.SeaFlowers ? FlowerScale : 1);
        Img.Sprite = MyResources.instance.GetDownImg(GroundKind.Of(key).Picture);
    }

    public void SetOrerinLayer(int order) => Node.Order = order;
}
