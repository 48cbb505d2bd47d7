/*
 * Switches a met goal's mechanism off and sweeps away the pieces it leaves behind. RefreshCount
 * calls ClearNow on every update that finds the count at 0 or below, so it can run more than once
 * for one goal. ClearNow acts on key alone: it clears the matching level flag, then starts one
 * RemoveClear coroutine for each key that LeftoversOf lists, and these run side by side.
 */
namespace Pelorin.Game;

// Once a goal is met, its family stops acting and its leftover pieces leave the board.
public sealed partial class TargetItem
{
    const int Sweeps = 2;
    const float SweepDelay = 0.1f, SweepPace = 0.01f, BetweenSweeps = 5;

    void ClearNow()
    {
        var level = LevelManager.instance;
        switch (key)
        {
            case Keys.Frog: level.isNQW = false; break;
            case "NCD1": level.isdeng = false; break;
            case Keys.OpenClam: level.isHDJ = false; break;
            case Keys.ShutJelly: level.isDL = false; break;
            case Keys.Pink when level.isNMAOZI: ObjGeneration.instance.closeMaoziAll(); break;
        }

        foreach (var leftover in LeftoversOf(key)) Run(RemoveClear(leftover));
    }

    /// <summary>
    /// Either key of a pair lists both, so meeting Gem also removes GemStone. A key without an
    /// entry gives an empty list, and no sweep starts.
    /// </summary>
    static string[] LeftoversOf(string goal) => goal switch
    {
        Keys.TurtleEgg or Keys.Pufferfish or Keys.Snail => [goal],
        Keys.Gem or Keys.GemStone => [Keys.Gem, Keys.GemStone],
        "NNG" => ["NNG1", Keys.Hatchling],
        Keys.ShutJelly or Keys.OpenJelly => [Keys.ShutJelly, Keys.OpenJelly],
        Keys.OpenClam or Keys.ShutClam => [Keys.OpenClam, Keys.ShutClam],
        Keys.CrackedBottle or Keys.Bottle => [Keys.CrackedBottle, Keys.Bottle],
        Keys.OpenSeedPod or Keys.SeedPod => [Keys.SeedPod, Keys.OpenSeedPod],
        Keys.OpenOyster or "NZZ2" or Keys.Oyster => [Keys.OpenOyster, "NZZ2", Keys.Oyster],
        _ => [],
    };

    /// <summary>
    /// Removes the pieces of a key without counting them. The second sweep catches those still to fall in.
    /// </summary>
    static IEnumerator<Wait> RemoveClear(string pieceKey)
    {
        yield return Wait.Seconds(SweepDelay);
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            foreach (var piece in Board.Pieces)
            {
                if (piece.data.key != pieceKey) continue;
                RemoveManager.instance.KillObj(piece);
                // Only a removed piece costs a pause: 20 matches ask for 20 x 0.01 = 0.2 s.
                yield return Wait.Seconds(SweepPace);
            }

            DropManager.instance.StartDetectDrop();
            yield return Wait.Seconds(BetweenSweeps);
        }
    }
}
