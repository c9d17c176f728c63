namespace Dovelane;

// Placeholder until the product factory lands: no producer makes anything yet.
public sealed partial class FieldAssistant
{
    public Chip? GetNewProduct(Chip? producer, bool isSelf) => null;
}
