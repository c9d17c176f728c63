namespace Dovelane;

/// <summary>The shared rule of every table update: a map replaces the old one only when it holds a record.</summary>
internal static class TableMap
{
    public static void Replace<T>(ref Dictionary<string, T> map, Dictionary<string, T>? data)
    {
        if (data is { Count: > 0 })
        {
            map = data;
        }
    }

    public static T? Find<T>(Dictionary<string, T> map, string key)
        where T : class =>
        string.IsNullOrEmpty(key) ? null : map.GetValueOrDefault(key);
}
