namespace Tovel.Engine;

/// <summary>A content file that cannot be used; the message names the file, the line and the fault.</summary>
public sealed class ContentException(string file, int line, string fault)
    : Exception(line > 0 ? $"{file}:{line}: {fault}" : $"{file}: {fault}");
