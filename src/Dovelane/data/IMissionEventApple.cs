namespace Dovelane;

/// <summary>Lookups on the orders of the apple event.</summary>
public interface IMissionEventApple
{
    int Count { get; }
}
