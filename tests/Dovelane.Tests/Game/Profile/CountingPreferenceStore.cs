using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

/// <summary>A preference store in memory that counts its saves and keeps what the last save held.</summary>
internal sealed class CountingPreferenceStore : MemoryPreferenceStore
{
    public int Saves { get; private set; }

    public Dictionary<string, string> LastSaved { get; private set; } = [];

    public override bool Save()
    {
        Saves++;
        LastSaved = new Dictionary<string, string>(Values);
        return true;
    }
}
