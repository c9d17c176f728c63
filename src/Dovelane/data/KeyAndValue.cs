namespace Dovelane;

/// <summary>One row of a table set up on a component.</summary>
public class KeyAndValue<K, V>
    where K : notnull
{
    public K Key = default!;
    public V Value = default!;
}
