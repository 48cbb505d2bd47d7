namespace Pelorin.Game;

/// <summary>The tasks "1" to "10", of which five are drawn each day.</summary>
public sealed class DataCatTask : DataTable<DataCatTask, DataCatTaskType>;

public enum DataCatTaskType { ID, TaskInfo, TaskType, TaskNum, TaskReward }
