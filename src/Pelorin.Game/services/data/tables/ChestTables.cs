using System.Runtime.CompilerServices;

namespace Pelorin.Game;

/// <summary>A reward out of a chest: its <see cref="RewardType"/> code, its amount and the key of its name.</summary>
public readonly record struct ChestPrize(int Code, int Amount, string Title);

/// <summary>What a chest may hold: each of its three slots draws one of its rows by weight.</summary>
public abstract class ChestTable<TTable, TColumn> : DataTable<TTable, TColumn>
    where TTable : ChestTable<TTable, TColumn>, new()
    where TColumn : struct, Enum
{
    /// <summary>The rows of one slot ("1" to "3"), in the table's order.</summary>
    public OrderedDictionary<string, TableRow<TColumn>> GetPos(string pos) =>
        new(dDataObj.Where(row => row.Value[Column(DataKeyBoxType.Pos)] == pos));

    /// <summary>Draws a row's key by weight; "" when no row has any.</summary>
    public string GetDicKey(OrderedDictionary<string, TableRow<TColumn>> rows)
    {
        int draw = Dice.Range(0, rows.Keys.Sum(Weight));
        foreach (string key in rows.Keys)
        {
            draw -= Weight(key);
            if (draw < 0) return key;
        }

        return "";
    }

    /// <summary>Draws the reward of one slot.</summary>
    public ChestPrize Draw(string pos)
    {
        string key = GetDicKey(GetPos(pos));
        return new ChestPrize(
            GetKeyAndType_Int(key, Column(DataKeyBoxType.Reward)),
            GetKeyAndType_Int(key, Column(DataKeyBoxType.Number)),
            GetKeyAndType(key, Column(DataKeyBoxType.Name)));
    }

    int Weight(string key) => GetKeyAndType_Int(key, Column(DataKeyBoxType.Weight));

    // The three chests' columns are alike.
    static TColumn Column(DataKeyBoxType column) => Unsafe.BitCast<DataKeyBoxType, TColumn>(column);
}

public sealed class DataKeyBox : ChestTable<DataKeyBox, DataKeyBoxType>;

public sealed class DataLevelBox : ChestTable<DataLevelBox, DataLevelBoxType>;

public sealed class DataStarBox : ChestTable<DataStarBox, DataStarBoxType>;

public enum DataKeyBoxType { Key, Pos, Name, Reward, Number, Weight }

public enum DataLevelBoxType { Key, Pos, Name, Reward, Number, Weight }

public enum DataStarBoxType { Key, Pos, Name, Reward, Number, Weight }
