namespace Pelorin.Game;

// Which families of elements the level uses, and how many of each goal item are still to be released onto the board.
public sealed partial class LevelManager
{
    /// <summary>The board has spawners.</summary>
    public bool IsDownFloorHasD;

    /// <summary>The level has snails, turtle eggs, bottles, pufferfish, gems, seed pods, oysters.</summary>
    public bool isXN, isJD, isNHP1, isNPIG, isNBS1, isNZHUA1, isNZZ1;

    /// <summary>The level has letter boxes, whirlpools, bubble vents, clams, nests, magic hats.</summary>
    public bool isNE, isFEID, isGT, isHDJ, isNG, isNMAOZI;

    /// <summary>The level has frogs, lantern jellies, excavators, lamps, colour locks.</summary>
    public bool isNQW, isDL, isWJJ, isdeng, isSuo;

    /// <summary>What the letter boxes, whirlpools and bubble vents still hold.</summary>
    public int iNeCount, iFEIDCount, iNGTCount;

    /// <summary>The goal items that refills still owe, family by family.</summary>
    public int iAddXn, iAddJD, iAddNHP1, iAddNPIG, iAddNBS1, iAddNZHUA1, iAddNZZ1, iaddHDJ, iaddDL;

    /// <summary>The hatchlings that the nests, and the pink pieces that the magic hats, still owe.</summary>
    public int iAddNG, iAddcolorZ;

    void NoteGoal(string key)
    {
        isXN |= key is Keys.Snail or Keys.SnailJar;
        isJD |= key == Keys.TurtleEgg;
        isNHP1 |= key == Keys.CrackedBottle;
        isNBS1 |= key == Keys.Gem;
        isNPIG |= key == Keys.Pufferfish;
        isDL |= key == Keys.ShutJelly;
        isNZHUA1 |= key == Keys.OpenSeedPod;
        isNZZ1 |= key == Keys.OpenOyster;
        isNE |= key == Keys.LetterBox;
        isFEID |= key == Keys.Whirlpool;
        isGT |= key == Keys.BubbleVent;
        isNMAOZI |= key == Keys.HatCharger;
        isNQW |= key == Keys.Frog;
    }

    void NoteTopSpawn(string key)
    {
        isJD |= key == Keys.TurtleEgg;
        isNHP1 |= key == Keys.Bottle;
        isNPIG |= key == Keys.Pufferfish;
        isNBS1 |= key == Keys.GemStone;
        isNZHUA1 |= key == Keys.SeedPod;
        isNZZ1 |= key == Keys.Oyster;
    }

    void NoteLayers()
    {
        _portal = Board.Cells.Any(cell => GetPortalKey_0(cell) != Keys.Nothing);
        _affect = Board.Cells.Any(cell => GetDownKey_0(cell) == Keys.Ink || Keys.IsInkPot(GetObjKey_0(cell)));
        _iceDown = Board.Cells.Any(cell => Keys.IsIce(GetDownKey_0(cell)));
        IsDownFloorHasD = Board.Cells.Any(cell => GetfloorKey_0(cell) == Keys.Spawner);
        isXN |= Board.Cells.Any(cell => GetObjKey_0(cell) == Keys.Snail);
    }
}
