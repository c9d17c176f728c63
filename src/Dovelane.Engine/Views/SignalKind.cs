namespace Dovelane.Engine;

public enum SignalKind
{
    /// <summary>A view changed its visibility.</summary>
    View,

    /// <summary>A button was used (trigger 0 is a click).</summary>
    Button,

    /// <summary>A request by category and name, such as "Show"/"Store", that the flow maps to a node.</summary>
    Named,
}
