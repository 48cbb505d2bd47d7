namespace Pelorin.Desktop;

/// <summary>Something about the save that the player should be told.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged or gone, and the last backup has taken its place.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no backup, so the game starts from the beginning.</summary>
    StartedAfresh,

    /// <summary>The save and its backup were both damaged, so the game starts from the beginning.</summary>
    BothDamaged,

    /// <summary>Progress is not being saved.</summary>
    CannotWrite,

    /// <summary>Saving has worked again for a while, and nothing was lost meanwhile.</summary>
    WritingAgain,
}

/// <summary>Another copy of the game has the save open.</summary>
public sealed class SaveInUseException(string folder)
    : IOException($"Pelorin is already running with the save in {folder}.");
