namespace Pelorin.Game;

public static partial class Ulti
{
    /// <summary>Whether a goal's items count where they break, without flying to the counter.</summary>
    public static bool isNotFly(string key) => key.Contains("NMB") || key
        is "NDC1" or "NJD" or "NCX" or "NNT" or "NNT2" or "NDL1" or "NTM" or "NBP" or "NBQL" or "NNW" or "NPIG"
        or "NPANZI" or "NST1" or "NHP1" or "NWK" or "NTS" or "NTS1" or "NHTOP" or "NZHUA1" or "NYS"
        or "NCD1" or "NCD2" or "NCD3" or "NCD4" or "NCD5"
        or "NDJ1" or "NDJ2" or "NDJ3" or "NDJ4" or "NXDJ1" or "NXDJ2" or "NXDJ3" or "NXDJ4";
}
