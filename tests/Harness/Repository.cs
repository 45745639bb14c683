/*
 * Climbs from the folder of the running tests to the one that holds Tovel.slnx, and builds the
 * other paths on it.
 */
namespace Tovel.Harness;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    public static string Screens => Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName;

    /// <summary>
    /// At the top of the drive there is no parent, and the search throws.
    /// </summary>
    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Tovel.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests run outside the repository."));
}
