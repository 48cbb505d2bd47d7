namespace Pelorin.Game;

/// <summary>
/// The art registry: pictures by the numbers of the tables, and templates by role. Each scene has one. The pictures'
/// names are in MyResources.Pictures.cs; each template stands beside the code that uses it, and those of the
/// obstacles are listed in <see cref="ObstacleTemplates"/>.
/// </summary>
public sealed partial class MyResources : Component
{
    public static MyResources instance = null!;

    protected override void Awake() => instance = this;

    /// <inheritdoc cref="ObstacleTemplates.Of"/>
    public static Template? ObstacleTemplate(string key) => ObstacleTemplates.Of(key);

    public Sprite GetFloorImg(int index) => floorSprites[index];

    /// <summary>What lies under a piece.</summary>
    public Sprite GetDownImg(int index) => downSprites[index];

    public Sprite GetCollectImg(int index) => collectSprites[index];

    /// <summary>An inner corner of the board's border.</summary>
    public Sprite GetInteriorImg(int index) => interiorEdge[index];

    /// <summary>A straight piece of the board's border.</summary>
    public Sprite GetLineImg(int index) => lineEdge[index];

    /// <summary>An outer corner of the board's border.</summary>
    public Sprite GetOutSidelImg(int index) => outSidelEdge[index];

    /// <summary>A piece.</summary>
    public Sprite GetObjImg(int index) => objSprites[index];

    /// <summary>A piece's highlight; the last one serves all higher numbers.</summary>
    public Sprite GetObjImg_Light(int index) => objlightSprites[Math.Min(index, objlightSprites.Count - 1)];

    /// <summary>A cover.</summary>
    public Sprite GetTopImg(int index) => topSprites[index];

    /// <summary>A goal's icon, by the goal's number less one.</summary>
    public Sprite GetTargetSprite(int index) => targetSprites[index];

    /// <summary>A reward's icon, by its <see cref="RewardType"/> value.</summary>
    public Sprite GetRewardSprite(int index) => rewardProps[index];

    /// <summary>A booster's icon, which is that of the reward that grants it.</summary>
    public Sprite? GetRewardPropsSkillSprite(PropsSkillType booster) =>
        Enum.IsDefined(booster) ? GetRewardSprite((int)Ulti.PropsToRewardType(booster)) : null;

    /// <inheritdoc cref="GetRewardPropsSkillSprite(PropsSkillType)"/>
    public Sprite? GetRewardPropsSkillSprite(PlayPropsSkillType booster) =>
        Enum.IsDefined(booster) ? GetRewardSprite((int)Ulti.PropsToRewardType(booster)) : null;
}
