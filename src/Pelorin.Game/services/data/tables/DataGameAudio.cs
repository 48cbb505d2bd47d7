namespace Pelorin.Game;

/// <summary>The clip's file name for each sound id; "" for an id without a row.</summary>
public sealed class DataGameAudio : DataTable<DataGameAudio, DataGameAudioType>
{
    public override string GetKeyAndType(string id, DataGameAudioType column) => CellOrEmpty(id, column);
}

public enum DataGameAudioType { Key, name }
