namespace Pelorin.Game;

/// <summary>The clips of a chest's rig.</summary>
static class ChestClips
{
    public const string Land = "down";
    public const string Rattle = "doudong";
    public const string Open = "openbox";
    public const string DropAgain = "diaoluo";
    public const string Rest = "static";
}
