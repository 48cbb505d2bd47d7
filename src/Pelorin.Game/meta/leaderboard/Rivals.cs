namespace Pelorin.Game;

/// <summary>The made-up players of the leaderboard.</summary>
static class Rivals
{
    /// <summary>Rows of id, name, an empty field and level, from the highest level down.</summary>
    public const string Table =
        "a31939,CoralQueen,,530|a40753,Finnegan,,517|a14522,Marisol,,505|a95531,Pelorin,,492|" +
        "a52912,DeepDiver77,,480|a63767,Kelpie,,468|a21312,Hiroto,,456|a12809,SaltyBeard,,444|" +
        "a9718,Anouk,,432|a3597,BubbleBop,,421|a53637,Tidewalker,,409|a73011,Oksana,,398|" +
        "a38929,Mr Barnacle,,387|a8713,Leilani,,376|a30088,Zed,,365|a69201,StarfishSam,,354|" +
        "a71343,Priyanka,,344|a48218,Reef Rider,,334|a37265,Matteo,,323|a23631,JellyJo,,313|" +
        "a14917,Nautilus Nan,,303|a35304,Yusuf,,294|a29101,PearlHunter,,284|a4360,Ingrid,,275|" +
        "a84976,Captain Minnow,,266|a35112,Thiago,,257|a36618,Seafoam,,248|a26353,Min-jun,,239|" +
        "a22603,OtterlyLost,,231|a41612,Amara,,222|a38963,Driftwood,,214|a83178,Lucienne,,207|" +
        "a96930,Puffer42,,199|a49810,Dewi,,192|a12366,Low Tide Lou,,184|a80410,Bastian,,178|" +
        "a45224,ShellSeeker,,171|a89041,Noor,,164|a51847,Wavelet,,158|a67316,Grandpa Gill,,152|" +
        "a33620,Xiaoyu,,147|a24303,Sandy Toes,,141|a33417,Emeka,,136|a63074,Krill Seeker,,132|" +
        "a37699,Rosalind,,128|a12710,Ebb,,124|a72780,Lagoon Lu,,120|a40353,Tobias,,117|" +
        "a1945,Plankton Pat,,115|a39265,Mirela,,114|";

    /// <summary>The name of a row whose player never chose one.</summary>
    const string Unnamed = "Pelorin";

    const string GivenNames =
        "Adrian,Beatriz,Caleb,Daniela,Elias,Farah,Gustav,Hana,Idris,Jasmin,Kenji,Lena,Marco," +
        "Nadia,Oscar,Paloma,Quentin,Rania,Stefan,Talia,Umar,Vera,Wesley,Ximena,Yara,Zoran," +
        "Alma,Bruno,Chiara,Dmitri,Esme,Felix,Greta,Hassan,Imani,Jonas,Kaia,Luca,Maya," +
        "Nikhil,Olive,Pavel,Rhea,Soren,Tomas,Uma,Viktor,Willa,Yuna,Zara";

    /// <summary>An unnamed row gets the given name that goes with its place in the table.</summary>
    public static string ShownName(string name, int index) =>
        name == Unnamed ? GivenNames.Split(',').ElementAtOrDefault(index) ?? name : name;
}
