/*
 * Ties the numbers that the game's data uses to picture names. Lists written as pairs may have
 * gaps, as the piece list has at 48 and 52, while lists written as plain names number them from 0
 * by position. The element tables store these numbers in their type columns, and ElementPictures
 * checks the two against each other. The hit effects look up the same lists, so a changed number
 * or name alters both the element and its effect. Number 52 must stay free among the pieces,
 * because GetObj_Anim takes it for the dispenser's effect before it looks here.
 */
namespace Pelorin.Game;

public sealed partial class MyResources
{
    /// <summary>Pieces, by the type column of DataGameObj.</summary>
    public SpriteList objSprites { get; } = new()
    {
        { 0, "board/crab" }, { 1, "board/starfish" }, { 2, "board/fish" }, { 3, "board/octopus" }, { 4, "board/shell" },
        { 5, "board/seahorse" }, { 6, "board/pearl" }, { 7, "board/diver" }, { 8, "board/frog" }, { 9, "board/berry" },
        { 10, "board/anemone-1" }, { 11, "board/anemone-2" }, { 12, "board/anemone-3" }, { 13, "board/anemone-4" },
        { 14, "board/bubble-fish-3" }, { 15, "board/bubble-fish-2" }, { 16, "board/bubble-fish-1" },
        { 17, "board/barrel-3" }, { 18, "board/barrel-2" }, { 19, "board/barrel-1" }, { 20, "board/crate-4" },
        { 21, "board/crate-3" }, { 22, "board/crate-2" }, { 23, "board/crate-1" }, { 24, "board/crate-red-2" },
        { 25, "board/crate-red-1" }, { 26, "board/crate-yellow-2" }, { 27, "board/crate-yellow-1" },
        { 28, "board/crate-blue-2" }, { 29, "board/crate-blue-1" }, { 30, "board/crate-green-2" },
        { 31, "board/crate-green-1" }, { 32, "board/crate-pink-2" }, { 33, "board/crate-pink-1" },
        { 34, "board/rock-3" }, { 35, "board/rock-2" }, { 36, "board/rock-1" }, { 37, "board/egg" },
        { 38, "board/pufferfish" }, { 39, "board/sand-dollar" }, { 40, "board/coin" }, { 41, "board/bottle-2" },
        { 42, "board/bottle-1" }, { 43, "board/gem-2" }, { 44, "board/gem-1" }, { 45, "board/oyster-3" },
        { 46, "board/oyster-2" }, { 47, "board/oyster-1" }, { 49, "board/snail" }, { 50, "board/pod-2" },
        { 51, "board/pod-1" }, { 53, "board/gift-2" }, { 54, "board/gift-1" }, { 55, "board/branch-coral-1" },
        { 56, "board/branch-coral-2" }, { 57, "board/branch-coral-3" }, { 58, "board/branch-coral-4" },
        { 59, "board/branch-coral-5" }, { 60, "board/tube-coral-1" }, { 61, "board/tube-coral-2" },
        { 62, "board/tube-coral-3" }, { 63, "board/tube-coral-4" }, { 64, "board/tube-coral-5" },
        { 65, "board/ink-pot-2" }, { 66, "board/ink-pot-1" }, { 67, "obstacles/letter" }, { 68, "obstacles/bubble" },
        { 69, "obstacles/pearl-prize" }, { 70, "obstacles/magic-ball-icon" }, { 71, "obstacles/hatchling" },
        { 72, "obstacles/sower-0" }, { 73, "obstacles/magic-hat-0" }, { 74, "obstacles/grape" },
        { 75, "obstacles/hatstand-icon" }, { 76, "obstacles/plates-icon" }, { 77, "obstacles/sealed-icon" },
        { 78, "obstacles/safe-icon" }, { 79, "obstacles/planter-icon" }, { 80, "obstacles/jar-icon" },
        { 81, "obstacles/colourbox-icon" }, { 82, "obstacles/rack-icon" }, { 83, "obstacles/lamps-icon" },
        { 84, "obstacles/chainjar-icon" }, { 85, "obstacles/box-icon" }, { 86, "obstacles/blank" },
        { 87, "obstacles/eel-icon" }, { 88, "obstacles/armoured-eel-icon" }, { 131, "obstacles/droplet" },
        { 133, "board/lantern-shut" }, { 134, "board/lantern-open" }, { 136, "obstacles/hatchling-egg" },
        { 137, "obstacles/hatchling" }, { 139, "obstacles/hat" },
    };

    /// <summary>Highlights: one for each colour, then one for every other piece.</summary>
    public SpriteList objlightSprites { get; } = new(
        "board/crab-light", "board/starfish-light", "board/fish-light", "board/octopus-light", "board/shell-light",
        "board/seahorse-light", "board/light");

    /// <summary>Covers, by the type column of DataGameTop; 26 is what lies under a lock's badge.</summary>
    public SpriteList topSprites { get; } = new()
    {
        { 0, "covers/net-1" }, { 1, "covers/net-2" }, { 2, "covers/jelly" }, { 3, "covers/curtain" },
        { 26, "covers/lock-grille" }, { 27, "covers/lock-red" }, { 28, "covers/lock-yellow" },
        { 29, "covers/lock-blue" }, { 30, "covers/lock-green" }, { 31, "covers/lock-cell-red" },
        { 32, "covers/lock-cell-yellow" }, { 33, "covers/lock-cell-blue" }, { 34, "covers/lock-cell-green" },
        { 54, "covers/foam" }, { 55, "covers/cage-1" }, { 56, "covers/cage-2" },
    };

    /// <summary>Ground, by the type column of DataGameDown.</summary>
    public SpriteList downSprites { get; } = new()
    {
        { 0, "ground/ice-1" }, { 1, "ground/ice-2" }, { 2, "ground/seagrass-1" }, { 3, "ground/seagrass-2" },
        { 4, "ground/flowers" }, { 8, "ground/ink" },
    };

    /// <summary>What is frozen under the ice, by the type column of DataGameCollect.</summary>
    public SpriteList collectSprites { get; } = new(
        "ground/otter-1", "ground/otter-2-lying", "ground/otter-2-upright", "ground/otter-4", "ground/otter-6-lying",
        "ground/otter-6-upright", "ground/otter-9");

    /// <summary>
    /// Position is the number here: floor-0 answers to 0 and floor-1 to 1. A name put in front
    /// would shift the others.
    /// </summary>
    public SpriteList floorSprites { get; } = new("board/floor-0", "board/floor-1");
    /// <summary>
    /// The three edge lists come from Border and so share one order of sides: 0 left, 1 top, 2
    /// right, 3 bottom. A side's number therefore means the same in each, and only the kind of edge
    /// differs.
    /// </summary>
    public SpriteList interiorEdge { get; } = Border("inner");
    public SpriteList lineEdge { get; } = Border("line");
    public SpriteList outSidelEdge { get; } = Border("outer");

    /// <summary>The goal icons of level kinds 1 to 8.</summary>
    public SpriteList targetSprites { get; } = new(
        "ground/ink", "ground/otter", "board/berry", "board/diver", "board/anemone-4", "obstacles/grape",
        "board/goldfish", "board/barrel-2");

    /// <summary>Icons of particular goals, and the items that dispensers give out.</summary>
    public SpriteList R4SPrites { get; } = new()
    {
        { 0, "obstacles/plates-icon" }, { 1, "obstacles/letter" }, { 2, "obstacles/safe-icon" },
        { 3, "obstacles/colourbox-icon" }, { 4, "obstacles/planter-icon" }, { 6, "board/oyster-1" },
        { 7, "board/snail" }, { 8, "obstacles/eel-icon" }, { 10, "board/frog" }, { 11, "obstacles/box-icon" },
        { 12, "obstacles/armoured-eel-icon" }, { 13, "obstacles/lamps-icon" }, { 14, "obstacles/chainjar-icon" },
        { 15, "obstacles/rack-icon" }, { 16, "obstacles/jar-icon" }, { 17, "board/gem-1" }, { 18, "obstacles/bubble" },
        { 19, "obstacles/pearl-prize" }, { 20, "board/sand-dollar" },
    };

    /// <summary>The shadow that a colour piece casts as it flies to its goal.</summary>
    public SpriteList targetSpritesBg { get; } = new(
        "board/crab-shadow", "board/starfish-shadow", "board/fish-shadow", "board/octopus-shadow",
        "board/shell-shadow", "board/seahorse-shadow");

    /// <summary>The digits of the counters on the board.</summary>
    public SpriteList Number09 { get; } =
        new([.. Enumerable.Range(0, 10).Select(digit => "board/digit-" + digit.Text())]);

    /// <summary>
    /// A list of one name, so 0 is its only number. The same holds for the next four lists.
    /// </summary>
    public SpriteList skillSprites_H { get; } = new("board/torpedo-row");
    public SpriteList skillSprites_V { get; } = new("board/torpedo-column");
    public SpriteList skillSprites_X { get; } = new("board/flying-fish");
    /// <summary>
    /// This list and the next show the same mine but are separate objects, so either can get its
    /// own picture without touching the other.
    /// </summary>
    public SpriteList skillSprites_L { get; } = new("board/mine");
    public SpriteList skillSprites_T { get; } = new("board/mine");
    /// <summary>
    /// A single sprite rather than a list, so callers use it without a number. It is fetched
    /// through Assets at each read, and it is the picture that pieces have under number 6.
    /// </summary>
    public Sprite skillSprites_C => Assets.Sprite("board/pearl");

    /// <summary>
    /// Numbers run from 0 for the coin to 13 for the shuffle, by position alone. Add new rewards at
    /// the end, since a name put in the middle would give every later number another picture. The
    /// large and the timed boosters keep the same order, mine, torpedo, pearl, so a timed one
    /// stands six after its large one: 4 and 10, 5 and 11, 6 and 12.
    /// </summary>
    public SpriteList rewardProps { get; } = new(
        "icons/coin", "icons/hammer", "icons/column-brush", "icons/row-brush",
        "board/mine-large", "board/torpedo-large", "board/pearl-large",
        "icons/heart", "icons/endless-half-hour", "icons/endless-hour",
        "board/mine-timed", "board/torpedo-timed", "board/pearl-timed", "icons/shuffle");

    /// <summary>
    /// Static because property initialisers call it, and those may not use the instance being
    /// built. The order of the names settles the number of each side for all the edge lists, so a
    /// change here moves sides in all of them. Border("inner") gives board/edge-inner-left as 0 and
    /// board/edge-inner-bot as 3; the short ending is part of the picture's name and must match it.
    /// </summary>
    static SpriteList Border(string kind) =>
        new($"board/edge-{kind}-left", $"board/edge-{kind}-top", $"board/edge-{kind}-right", $"board/edge-{kind}-bot");
}
