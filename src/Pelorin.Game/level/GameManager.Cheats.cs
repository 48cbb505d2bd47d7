namespace Pelorin.Game;

// PENDING
public sealed partial class GameManager
{
    /// <summary>Every swap goes through, and none is a move.</summary>
    public bool debugMove;

    /// <summary>Reads the developer's keys.</summary>
    static void updatedebug()
    {
        if (Pressed(Key.Q)) ObjGeneration.Lose();
        if (Pressed(Key.W)) ObjGeneration.instance.LogPieceTypes();

        static bool Pressed(Key key) => Input.KeyPressed(key) && PelorinSDK.Instance.getDebug() == 1;
    }

    /// <summary>Destroys or converts a pressed piece if a developer's switch says so.</summary>
    static bool ApplyDebugSwitch(Obj piece) => false;
}
