namespace Dovelane;

/// <summary>A component's table of rows, turned into a map on first use.</summary>
public class TableBase<K, V, TRow>
    where K : notnull
    where TRow : KeyAndValue<K, V>
{
    public List<TRow> list = [];
    private Dictionary<K, V>? table;

    public Dictionary<K, V> GetTable()
    {
        if (table is null)
        {
            table = [];
            foreach (var row in list)
            {
                table.Add(row.Key, row.Value);
            }
        }

        return table;
    }
}
