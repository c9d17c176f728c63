namespace Dovelane;

/// <summary>
/// One template the content manager offers: the name of a content template in the world, with a
/// pool size and a category that are carried for the scene but not read.
/// </summary>
public readonly record struct ContentAssistantItem(int poolcount, string item, string category);
