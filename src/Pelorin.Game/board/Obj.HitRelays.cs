namespace Pelorin.Game;

// Hands a hit on any cell of an obstacle to the component that has its rules.
public sealed partial class Obj
{
    /// <returns>False when the piece is of no family that takes its own hits.</returns>
    public bool RouteObstacleHit(ObstacleHit hit)
    {
        switch (data.key)
        {
            case Keys.GrapePlate: RemoveCM(hit); break;
            case Keys.PlateStack: RemovePANZI(hit); break;
            case Keys.SealedStack: RemoveBQL(hit); break;
            case Keys.Safe: RemoveTM(hit); break;
            case Keys.Planter: RemoveCX(hit); break;
            case Keys.SnailJar: RemoveNW(hit); break;
            case Keys.HatStand: RemoveNTGH(hit); break;
            case Keys.BottleRack: RemoveBP(hit); break;
            case Keys.ColourBox: RemoveYS(hit); break;
            case Keys.ChainedJar: RemoveNT(hit); break;
            case Keys.PurpleChainedJar: RemoveNT2(hit); break;
            case Keys.GroupedBox: RemoveBZ(hit); break;
            case Keys.RedGroupedBox: RemoveBZ2(hit); break;
            case Keys.Whirlpool: _feidie?.open(hit.Kind); break;
            case Keys.Sower: objYC?.open(); break;
            case var key when Keys.IsLamps(key): RemoveDeng(hit); break;
            case var key when Keys.IsEel(key): RemoveJD(hit); break;
            case var key when Keys.IsArmouredEel(key): RemoveXJD(hit); break;
            default: return false;
        }

        return true;
    }

    /// <summary>Charges the magic ball.</summary>
    public void RemoveMQ() => obj_MQ?.Add();

    /// <summary>Charges the magic hat.</summary>
    public void RemoveMaozi(int addcount) => _obj_maozi?.Add(addcount);

    // Only the top-left cell of a grape plate feels a direct hit; a match beside any of its cells is passed on to it.
    void RemoveCM(ObstacleHit hit) => Relay(strawberryObj, hit);

    void RemovePANZI(ObstacleHit hit) => Relay(FindAnchor()?._Obj_panzi, hit);

    void RemoveBQL(ObstacleHit hit) => Relay(FindAnchor()?._Obj_blp, hit);

    void RemoveTM(ObstacleHit hit) => Relay(FindAnchor()?._Obj_TM, hit);

    void RemoveCX(ObstacleHit hit) => Relay(FindAnchor()?._Obj_CX, hit);

    void RemoveNW(ObstacleHit hit) => Relay(FindAnchor()?._Obj_NW, hit);

    void RemoveNTGH(ObstacleHit hit) => Relay(FindAnchor()?._Obj_TGH, hit);

    void RemoveBP(ObstacleHit hit) => Relay(FindAnchor()?._Obj_BP, hit);

    void RemoveYS(ObstacleHit hit) => Relay(FindAnchor()?._Obj_YS, hit);

    void RemoveDeng(ObstacleHit hit) => Relay(FindAnchor()?._obj_deng, hit);

    void RemoveNT(ObstacleHit hit) => Relay(_Obj_NT, hit);

    void RemoveNT2(ObstacleHit hit) => Relay(_Obj_NT2, hit);

    void RemoveBZ(ObstacleHit hit) => Relay(_Obj_BZ, hit);

    void RemoveBZ2(ObstacleHit hit) => Relay(_Obj_BZ2, hit);

    void RemoveJD(ObstacleHit hit) => Relay(_Obj_DJ ?? MainDJ, hit);

    void RemoveXJD(ObstacleHit hit) => Relay(_Obj_XDJ ?? MainXDJ, hit);

    static void Relay(BreakableBlocker? obstacle, ObstacleHit hit)
    {
        if (obstacle is null) return;
        obstacle.Remove(hit);
        if (obstacle.IsFinished) obstacle.BreakOnce();
    }
}
