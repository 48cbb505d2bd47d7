namespace Pelorin.Game;

/// <summary>The picture that stands for a goal, on its counter and in flight.</summary>
public static class GoalPictures
{
    static MyResources Art => MyResources.instance;

    /// <summary>The picture of a single goal.</summary>
    public static Sprite Of(LevelsType kind) => Art.GetTargetSprite((int)kind - 1);

    /// <summary>The picture of a listed goal.</summary>
    public static Sprite Of(string key) => key switch
    {
        _ when OwnIcon(key) is { } number => Art.R4SPrites[number],
        Keys.ShutJelly => Art.GetObjImg(PieceKind.Of(Keys.OpenJelly).Picture),
        Keys.Jelly or Keys.Foam or "NTS" or "NTS1" => Art.GetTopImg(CoverKind.Of(key).Picture),
        Keys.Ink or Keys.Seagrass or Keys.ThickSeagrass or Keys.SeaFlowers =>
            Art.GetDownImg(GroundKind.Of(key).Picture),
        _ => Art.GetObjImg(PieceKind.Of(key).Picture),
    };

    /// <summary>The rig of a single goal whose icon moves.</summary>
    public static string? RigOf(LevelsType kind) => kind switch
    {
        LevelsType._2 => "heiqie",
        LevelsType._4 => "diaoluoyu",
        _ => null,
    };

    /// <summary>Goals whose item is not simply a piece's picture have an icon of their own.</summary>
    static int? OwnIcon(string key) => key switch
    {
        "NPANZI" => 0,
        "NE" => 1,
        "NTM" => 2,
        "NYS" => 3,
        "NCX" => 4,
        "NZZ1" => 6,
        "NXN" => 7,
        "NDJ1" or "NDJ2" or "NDJ3" or "NDJ4" => 8,
        "NQW" => 10,
        "NBZ" or "NBZ2" => 11,
        "NXDJ1" or "NXDJ2" or "NXDJ3" or "NXDJ4" => 12,
        "NCD1" or "NCD2" or "NCD3" or "NCD4" or "NCD5" => 13,
        "NNT" or "NNT2" => 14,
        "NBP" => 15,
        "NNW" => 16,
        "NBS1" => 17,
        "NGT" => 18,
        "NHDJ1" => 19,
        "NYZ" => 20,
        _ => null,
    };
}
