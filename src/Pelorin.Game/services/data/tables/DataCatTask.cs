namespace Pelorin.Game;

/// <summary>The tasks "1" to "10", of which five are drawn each day.</summary>
public sealed class DataCatTask : DataTable<DataCatTask, DataCatTaskType>
{
    /// <summary>Without it the cat's tasks count nothing.</summary>
    protected override bool CanDoWithout => true;
}

public enum DataCatTaskType { ID, TaskInfo, TaskType, TaskNum, TaskReward }
