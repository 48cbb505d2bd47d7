namespace Pelorin.Game;

/// <summary>The clip's file name for each sound id; "" for an id without a row.</summary>
public sealed class DataGameAudio : DataTable<DataGameAudio, DataGameAudioType>
{
    /// <summary>Without it the game is silent.</summary>
    protected override bool CanDoWithout => true;

    public override string GetKeyAndType(string id, DataGameAudioType column) => CellOrEmpty(id, column);
}

public enum DataGameAudioType { Key, name }
