namespace Dovelane.Engine;

/// <summary>Identifies a view by its category and name ("Popup"/"Store").</summary>
public readonly record struct ViewKey(string Category, string Name)
{
    public override string ToString() => Category + "/" + Name;
}
