namespace Dovelane.Desktop.Storage;

/// <summary>The data folder cannot be created or written; the message names it.</summary>
internal sealed class DataFolderException(string message) : Exception(message);
