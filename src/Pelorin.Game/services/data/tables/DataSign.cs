namespace Pelorin.Game;

/// <summary>The daily sign-in's rewards, by "Day" and the day's index.</summary>
public sealed class DataSign : DataTable<DataSign, DataSignType>;

/// <summary>The reward codes, their amounts and their amounts after a video are lists with commas.</summary>
public enum DataSignType { Key, RewardId, RewardCount, AdsCount, r }
