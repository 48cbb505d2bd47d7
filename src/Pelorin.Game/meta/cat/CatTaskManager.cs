namespace Pelorin.Game;

/// <summary>Counts what happens in a level towards today's cat tasks.</summary>
public sealed class CatTaskManager : Component
{
    const string StarTasks = "6", BoosterTasks = "7", WinTasks = "9";

    public static CatTaskManager instance = null!;

    /// <summary>The ids of today's tasks, by their type.</summary>
    ILookup<string, string> type_key_Dic = null!;

    public void GetStar(int count) => Count(StarTasks, count);

    public void UseProp() => Count(BoosterTasks, 1);

    public void WinLevel() => Count(WinTasks, 1);

    protected override void Awake()
    {
        instance = this;
        type_key_Dic = UserData.DB_ToDayCatTask.Distinct()
            .ToLookup(id => DataCatTask.Instance.GetKeyAndType(id, DataCatTaskType.TaskType));
    }

    void Count(string type, int amount)
    {
        foreach (string id in type_key_Dic[type]) UserData.DB_CatTaskValue(id, amount, isAddSave: true);
    }
}
