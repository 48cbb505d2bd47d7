namespace Pelorin.Game;

// PENDING
public sealed class PelorinSDK : Component
{
    public static PelorinSDK? Instance;
    public static bool isbxuser;

    public void clog(string name, string value) { }
}
