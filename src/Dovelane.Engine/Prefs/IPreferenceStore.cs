namespace Dovelane.Engine;

/// <summary>The device's key-value preference storage; every value is text.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Writes the store durably; false (with a log line) when it could not.</summary>
    bool Save();

    /// <summary>
    /// Says that what the store holds was not read whole (a broken entry, a value reset to its default), so its
    /// next save must not replace the older files without keeping them.
    /// </summary>
    void MarkRecovered(string reason);
}
