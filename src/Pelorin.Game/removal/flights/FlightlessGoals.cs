namespace Pelorin.Game;

/// <summary>The goals whose items count where they break, without flying to the counter.</summary>
public static class FlightlessGoals
{
    static readonly HashSet<string> Flightless =
    [
        "NMBMAX", "NMB3", "NMB2", "NMB1", "NMBA2", "NMBA1", "NMBB2", "NMBB1", "NMBC2", "NMBC1", "NMBD2", "NMBD1",
        "NMBE2", "NMBE1",
        "NDC1", "NJD", "NCX", "NNT", "NNT2", "NDL1", "NTM", "NBP", "NBQL", "NNW", "NPIG", "NPANZI", "NST1", "NHP1",
        "NWK", "NTS", "NTS1", "NHTOP", "NZHUA1", "NYS", "NCD1", "NCD2", "NCD3", "NCD4", "NCD5",
        "NDJ1", "NDJ2", "NDJ3", "NDJ4", "NXDJ1", "NXDJ2", "NXDJ3", "NXDJ4",
    ];

    /// <summary>Whether a goal's items count where they break.</summary>
    public static bool Contains(string key) => Flightless.Contains(key);
}
