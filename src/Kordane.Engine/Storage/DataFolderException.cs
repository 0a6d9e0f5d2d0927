namespace Kordane.Engine;

/// <summary>The data folder must not be used. The message is one line, written for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
