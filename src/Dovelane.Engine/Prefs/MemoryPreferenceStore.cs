/*
 * Keeps text values in a dictionary that the derived FilePreferenceStore fills on load and writes
 * out on save.
 */
namespace Dovelane.Engine;

/// <summary>Preferences held in memory only, for tests.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>
    /// Ordinal comparison makes "Volume" and "volume" separate keys, matching how
    /// PreferenceFileReader collects them.
    /// </summary>
    protected Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => Values[key] = value;

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    /// <summary>
    /// Nothing here can fail to be written, so it reports success.
    /// </summary>
    public virtual bool Save() => true;

    public virtual void MarkRecovered(string reason)
    {
    }
}
