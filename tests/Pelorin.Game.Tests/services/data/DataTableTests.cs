namespace Pelorin.Game.Tests;

public sealed class DataTableTests
{
    readonly BareGame game = new();

    [Theory]
    [InlineData("a|1\n")]
    [InlineData("a|1\nb")]
    [InlineData("a|1\na|2")]
    public void A_malformed_table_fails_each_use_until_its_file_is_sound(string rows)
    {
        game.SetTable(nameof(DataKey), rows);
        Assert.Contains("DataKey, line 4", Assert.Throws<BrokenTableException>(() => DataKey.Instance).Message);

        // The same table is asked again, so a failed load must not be kept. Spaces in a value
        // survive and a surplus field is ignored.
        game.SetTable(nameof(DataKey), "a| 1 |spare");
        Assert.Equal(" 1 ", DataKey.Instance.GetKeyAndType("a", DataKeyType.OutKey));
    }

    [Fact]
    public void Element_tables_forgive_a_bad_integer_and_the_others_do_not()
    {
        game.SetTable(nameof(DataGameCollect), "a| -5\r||0|");
        game.SetTable(nameof(DataPropsCoin), "a||1|2");

        // The spaces and the carriage return around -5 do no harm, while the empty i_Num gives 0
        // and a log line.
        Assert.Equal(-5, DataGameCollect.Instance.GetKeyAndType_Int("a", DataGameCollectType.type));
        Assert.Equal(0, DataGameCollect.Instance.GetKeyAndType_Int("a", DataGameCollectType.i_Num));
        Assert.Equal(0, DataGameObj.Instance.GetKeyAndType_Int("?", DataGameObjType.type));
        Assert.Equal(["Try_获取Int整型失败a i_Num", "Try_获取Int整型失败   ?  -type"], game.Logged.Select(line => line.Text));
        Assert.Throws<FormatException>(() => DataPropsCoin.Instance.GetKeyAndType_Int("a", DataPropsCoinType._1));

        Assert.Equal("", DataGameObj.Instance.GetKeyAndType("?", DataGameObjType.clearkey));
        Assert.Throws<KeyNotFoundException>(() => DataGameTop.Instance.GetKeyAndType("?", DataGameTopType.s_Anim));
    }

    [Fact]
    public void A_chest_slot_draws_its_own_rows_by_weight()
    {
        game.SetTable(nameof(DataStarBox), "A|1||0|1|1\nB|1||0|1|0\nD|2||0|1|0\nC|1||0|1|3");
        var chest = DataStarBox.Instance;

        var draws = Enumerable.Range(0, 2000).CountBy(_ => chest.GetDicKey(chest.GetPos("1"))).ToDictionary();

        // The last column is the weight. Slot 1 has A with 1, B with 0 and C with 3, so A is due
        // about 2000 * 1 / 4 = 500 draws and B none.
        Assert.Equal(["A", "C"], draws.Keys.Order());
        Assert.InRange(draws["A"], 430, 570);
        // Slot 2 has only a row of weight 0 and slot 3 has no row, and both answer with empty
        // strings.
        Assert.Equal(("", ""), (chest.GetDicKey(chest.GetPos("2")), chest.GetDicKey(chest.GetPos("3"))));
    }

    [Fact]
    public void Every_packed_table_names_its_columns_as_the_code_does()
    {
        foreach (var table in typeof(MyData).Assembly.GetTypes().Where(type => type.IsSealed))
        {
            // Tables are recognised by a generic base whose second argument is the enum of
            // columns; those without a packed file are passed over.
            if (table.BaseType?.GenericTypeArguments is not [_, { IsEnum: true } columns]
                || game.Read($"orvanedb/orvanedb{table.Name}.data") is null) continue;
            Assert.Equal(Enum.GetNames(columns), MyData.LoadGameData(table.Name).Split('\n')[1].Split('|'));
        }
    }
}
