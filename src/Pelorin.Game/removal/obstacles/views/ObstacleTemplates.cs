/*
 * Maps an element key to the method that builds its obstacle. Of tries the exact keys first, then
 * the tests for lamps, eels, armoured eels and excavators, and answers null when nothing fits.
 * Reading a template builds nothing; the nodes are made when the caller invokes it. A new obstacle
 * needs an arm in Of as well as a property here, or its key falls through to null.
 */
namespace Pelorin.Game;

/// <summary>The template of each family of obstacles, by the element keys that carry it.</summary>
public static class ObstacleTemplates
{
    static Template obj_Strawberry => StackViews.GrapePlate;
    static Template obj_Panzi => StackViews.PlateStack;
    static Template obj_BLQ => StackViews.SealedStack;
    static Template obj_TM => StackViews.Safe;
    static Template obj_CX => StackViews.Planter;
    static Template obj_NW => StackViews.SnailJar;
    static Template obj_TGH => StackViews.HatStand;
    /// <summary>
    /// A lambda, because ChainedJar takes arguments and a template takes none. The two jars differ
    /// only in picture and rubble.
    /// </summary>
    static Template obj_NT => () => StackViews.ChainedJar("chainjar-1", Rubble.Clay);
    static Template obj_NT2 => () => StackViews.ChainedJar("chainjar-2", Rubble.Amethyst);
    /// <summary>
    /// Box and lid pictures are chosen separately, so their numbers must be kept in step by hand.
    /// </summary>
    static Template obj_BZ => () => StackViews.GroupedBox("box-1", "box-lid-1", Rubble.Turquoise);
    static Template obj_BZ2 => () => StackViews.GroupedBox("box-2", "box-lid-2", Rubble.Coral);
    static Template obj_BP => SlotViews.BottleRack;
    static Template obj_YS => SlotViews.ColourBox;
    /// <summary>
    /// Reached through a test on the key rather than one exact key, so a whole family of keys
    /// shares this template.
    /// </summary>
    static Template obj_D => SlotViews.Lamps;
    static Template obj_DJ => LineViews.Eel;
    static Template obj_XDJ => LineViews.ArmouredEel;
    static Template obj_WJJ => LineViews.Excavator;
    static Template Obj_E => DispenserViews.LetterBox;
    static Template Obj_GT => DispenserViews.BubbleVent;
    static Template Obj_feid => DispenserViews.Whirlpool;
    /// <summary>
    /// Two keys lead here, OpenClam and ShutClam.
    /// </summary>
    static Template Obj_Hdj => DispenserViews.Clam;
    static Template Obj_NG => ChargerViews.Nest;
    static Template Obj_YC => ChargerViews.Sower;
    static Template obj_MQ => ChargerViews.MagicBall;
    static Template objMAOZI => ChargerViews.MagicHat;

    /// <summary>The template of an element key's obstacle; null for a key that has a plain picture.</summary>
    public static Template? Of(string key) => key switch
    {
        Keys.GrapePlate => obj_Strawberry,
        Keys.PlateStack => obj_Panzi,
        Keys.SealedStack => obj_BLQ,
        Keys.Safe => obj_TM,
        Keys.Planter => obj_CX,
        Keys.SnailJar => obj_NW,
        Keys.HatStand => obj_TGH,
        Keys.ChainedJar => obj_NT,
        Keys.PurpleChainedJar => obj_NT2,
        Keys.GroupedBox => obj_BZ,
        Keys.RedGroupedBox => obj_BZ2,
        Keys.BottleRack => obj_BP,
        Keys.ColourBox => obj_YS,
        Keys.LetterBox => Obj_E,
        Keys.BubbleVent => Obj_GT,
        Keys.Whirlpool => Obj_feid,
        Keys.OpenClam or Keys.ShutClam => Obj_Hdj,
        Keys.Nest => Obj_NG,
        Keys.Sower => Obj_YC,
        Keys.MagicBall => obj_MQ,
        Keys.HatCharger => objMAOZI,
        _ when Keys.IsLampBlock(key) => obj_D,
        _ when Keys.IsEel(key) => obj_DJ,
        _ when Keys.IsArmouredEel(key) => obj_XDJ,
        _ when Keys.IsExcavator(key) => obj_WJJ,
        _ => null,
    };
}
