namespace Euchre.Engine.Storage;

/// <summary>A save file, or its folder, exists but cannot be read. It may hold progress, so nothing starts.</summary>
public sealed class UnreadableSaveException(string path, bool isFolder, Exception cause)
    : Exception($"The {(isFolder ? "data folder" : "save file")} {path} cannot be read.", cause)
{
    public string Path { get; } = path;
}
