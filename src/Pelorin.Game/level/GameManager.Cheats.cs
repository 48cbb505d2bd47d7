namespace Pelorin.Game;

// PENDING
public sealed partial class GameManager
{
    /// <summary>Every swap goes through, and none is a move.</summary>
    public bool debugMove;

    /// <summary>Reads the developer's keys.</summary>
    static void updatedebug()
    {
        if (!Hud.debugstate) return;
        if (Input.KeyPressed(Key.Q)) ObjGeneration.Lose();
        if (Input.KeyPressed(Key.W)) ObjGeneration.instance.LogPieceTypes();
    }

    /// <summary>Destroys or converts a pressed piece if a developer's switch says so.</summary>
    static bool ApplyDebugSwitch(Obj piece) => false;
}
