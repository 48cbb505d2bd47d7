namespace Pelorin.Game;

/// <summary>The coin prices of a booster's three offers, by the name of its <see cref="RewardType"/>.</summary>
public sealed class DataPropsCoin : DataTable<DataPropsCoin, DataPropsCoinType>;

public enum DataPropsCoinType { Key, _1, _2, _3 }
