namespace Tovel.Engine;

/// <summary>How grave a line of the engine log is.</summary>
public enum LogLevel { Info, Warning, Error, Exception }
