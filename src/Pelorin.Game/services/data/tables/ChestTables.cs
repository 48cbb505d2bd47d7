namespace Pelorin.Game;

/// <summary>A reward out of a chest: its <see cref="RewardType"/> code, its amount and the key of its name.</summary>
public readonly record struct ChestPrize(int Code, int Amount, string Title);

/// <summary>What a chest may hold: each of its three slots draws one of its rows by weight.</summary>
public abstract class ChestTable<TTable> : DataTable<TTable, ChestColumn>
    where TTable : ChestTable<TTable>, new()
{
    /// <summary>The rows of one slot ("1" to "3"), in the table's order.</summary>
    public OrderedDictionary<string, TableRow<ChestColumn>> GetPos(string pos) =>
        new(dDataObj.Where(row => row.Value[ChestColumn.Pos] == pos));

    /// <summary>Draws a row's key by weight; "" when no row has any.</summary>
    public string GetDicKey(OrderedDictionary<string, TableRow<ChestColumn>> rows)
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
            GetKeyAndType_Int(key, ChestColumn.Reward),
            GetKeyAndType_Int(key, ChestColumn.Number),
            GetKeyAndType(key, ChestColumn.Name));
    }

    int Weight(string key) => GetKeyAndType_Int(key, ChestColumn.Weight);
}

public sealed class DataKeyBox : ChestTable<DataKeyBox>;

public sealed class DataLevelBox : ChestTable<DataLevelBox>;

public sealed class DataStarBox : ChestTable<DataStarBox>;

/// <summary>The columns of the three chests' tables, which are alike.</summary>
public enum ChestColumn { Key, Pos, Name, Reward, Number, Weight }
