namespace Pelorin.Game;

/// <summary>Whatever stands in a cell: a plain piece, a special piece, a goal item or part of an obstacle.</summary>
public sealed partial class Obj : Component
{
    /// <summary>Holds all that is seen of the piece, and is what squashes and wobbles.</summary>
    public required Node imgTr;

    public required SpriteView img;

    /// <summary>The piece's glow.</summary>
    public required SpriteView lightObj;

    /// <summary>Holds what is made for the piece: its obstacle, or its animated figure.</summary>
    public required Node otherObj;

    public required ObjAnimManager animManager;

    // Built when first asked for, which is never before the whole level has woken, so each component that it is
    // handed is this level's.
    FallPath path => field ??= new(this, new FallPathParts(GridGeneration.instance, GameManager.instance,
        GameUI.instance, SkillManager.insance, FxGeneration.instance));

    public Obj() => carried = new(this);

    /// <inheritdoc cref="FallPath.Pending"/>
    public List<Cell> dropPath => path.Pending;

    /// <inheritdoc cref="FallPath.FindAll"/>
    public bool FindAllDropPath() => path.FindAll();

    public Data data = new();

    /// <summary>The letter that says what a gift box holds; any but A to E is a random special piece.</summary>
    public string fdconfig = RandomGift;

    /// <summary>When a match or a gift box made the piece special, in steady milliseconds.</summary>
    public double SkillTime;

    /// <summary>When the piece last became an open lantern jelly, in steady milliseconds.</summary>
    public double dltime = double.MinValue;

    const string RandomGift = "R";

    /// <summary>The piece's scale while nothing is happening to it.</summary>
    public Vector2 RestScale { get; private set; }

    /// <summary>Sets the piece up, at rest in a cell, whatever it was before.</summary>
    public void Init(Cell cell, string key, SkillType special = SkillType.None)
    {
        // A pooled object that was a lettered gift box must not pass its letter on to a plain one.
        fdconfig = RandomGift;
        if (Keys.IsLetteredGiftBox(key)) (key, fdconfig) = (Keys.GiftBox, key[Keys.GiftBox.Length..]);

        var kind = PieceKind.Of(key);
        data = new Data { key = key, type = kind.Picture, pos = cell };
        data.qw = data.qwTiao = key == Keys.Frog;
        data.LoadFlags(kind);
        if (data.type == Data.ColourBombType) data.skillType = SkillType.C_SKILL;
        dropPath.Clear();

        animManager.Init(this);
        otherObj.DestroyChildren();
        Node.Position = cell.Position;
        InitObjSprite();
        SetOrderLayer(defOrderLayer: true, SortingOrder.Piece);
        if (special != SkillType.None) ChangeToSkill(special, sound: false);
    }

    /// <summary>Sets the piece's own sorting order, or the tutorial's for it. It is drawn at the higher one.</summary>
    public void SetOrderLayer(bool defOrderLayer, int i)
    {
        if (defOrderLayer) data.defOrderLayer = i;
        else data.guideOrderLayer = i;
        Node.Order = Math.Max(data.defOrderLayer, data.guideOrderLayer);
    }

    /// <summary>A piece that comes to rest in a cell that the tutorial lights is lit with it.</summary>
    public static void PropsMoveEnd()
    {
        if (GuideUI.instance.Exists()) GuideUI.instance.HightLayerShow(click: false);
    }

    public void SetRemoveStr(string number) => data.removeStr = number;

    /// <summary>Where flights and effects that leave the piece start.</summary>
    public Vector2 GetImgPostion() => Node.Position;

    void InitObjSprite()
    {
        Node.Name = data.key;
        Node.Scale = RestScale = ScaleOf(data.key);
        img.Sprite = lightObj.Sprite = null;
        if (AttachObstacle()) return;

        if (data.key == Keys.DivingFish)
            AnimSpine.AddToGameObject(otherObj.Child(), "diaoluoyu").Play("fish1", loop: true);
        else if (data.key == Keys.ColourBomb) ShowAsSpecial();
        else ShowPicture();
    }

    void ShowPicture()
    {
        img.Sprite = MyResources.instance.GetObjImg(data.type);
        lightObj.Sprite = MyResources.instance.GetObjImg_Light(data.type);
    }

    /// <summary>Blocks are a little larger than pieces, so that they close up into walls.</summary>
    static Vector2 ScaleOf(string key) => (key, PieceKind.Of(key).GoalKey) switch
    {
        (_, Keys.CrateGoal) => new(1.02f, 1.02f),
        (_, Keys.RubbleGoal) => new(1.09f, 1.02f),
        (Keys.PlateStack, _) => new(1, 1.04f),
        (Keys.Oyster, _) => new(1.07f, 1.1f),
        _ => new(LevelManager.candysize),
    };
}
