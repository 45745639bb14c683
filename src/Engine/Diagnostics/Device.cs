using System.Runtime.InteropServices;

namespace Tovel.Engine;

/// <summary>The unchanging facts of this machine. Its processor does the drawing, so that is its graphics device.</summary>
public static class Device
{
    public const string GraphicsName = "Skia", GraphicsKind = "Software";
    public const int GraphicsMegabytes = 0, LargestPicture = 16384;

    public static string Model => RuntimeInformation.RuntimeIdentifier;
    public static string Name => Environment.MachineName;
    public static string GraphicsVendor => $"{RuntimeInformation.ProcessArchitecture} CPU";
    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
