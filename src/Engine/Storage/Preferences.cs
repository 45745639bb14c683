/*
 * Holds every value as text in a dictionary, which the constructor fills from one JSON file and
 * which each change writes back whole through DurableFile. Numbers and secrets are layers over
 * that text: numbers go through the invariant culture, secrets through a protector whose keys lie
 * in a subfolder. The device id has a file of its own and never enters the dictionary.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.DataProtection;

namespace Tovel.Engine;

/// <summary>Small values that outlive a run, saved as they are set. Secrets among them are stored encrypted.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, string> values = [];
    /// <summary>
    /// Opened on first use, so a run that touches no stored secret creates no key folder.
    /// </summary>
    readonly Lazy<IDataProtector> protector;
    readonly string folder, path;

    internal Preferences(string folder)
    {
        (this.folder, path, protector) = (folder, Path.Combine(folder, "preferences.json"), new(OpenProtector));
        try
        {
            Directory.CreateDirectory(folder);
            // Bad JSON is dealt with inside Read, but a failed read, or a failure to set the
            // damaged file aside, surfaces here.
            Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SetupException($"The data folder {folder} cannot be used ({error.Message}); name another with --data.");
        }
    }

    /// <summary>A random name for this installation, which <see cref="Clear"/> leaves alone.</summary>
    public string DeviceId
    {
        get
        {
            var file = Path.Combine(folder, "device-id");
            // A missing file, or one that holds no GUID, gets a fresh id, written before it is
            // returned so that later reads agree.
            if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
                DurableFile.Write(file, Encoding.ASCII.GetBytes((id = Guid.NewGuid()).ToString()));
            return id.ToString();
        }
    }

    public string GetText(string key) => values.GetValueOrDefault(key, "");

    /// <summary>
    /// Text such as "abc" fails to parse, and "NaN" parses as a double but is not finite; both give
    /// the fallback.
    /// </summary>
    public T GetNumber<T>(string key, T absent) where T : INumber<T> =>
        T.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : absent;

    /// <summary>The secret, or the empty text when there is none or its key is gone.</summary>
    public string GetSecret(string key)
    {
        try
        {
            return GetText(key) is { Length: > 0 } stored ? protector.Value.Unprotect(stored) : "";
        }
        catch (CryptographicException)
        {
            Log.Warning($"The stored secret '{key}' cannot be read and counts as absent.");
            return "";
        }
    }

    public void SetText(string key, string value)
    {
        // An unset key compares as null, so storing an empty text under a new key still adds an
        // entry and saves.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void SetNumber<T>(string key, T value) where T : INumber<T> => SetText(key, value.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>
    /// A secret that can no longer be decrypted reads as empty, so it differs from the new value
    /// and is replaced.
    /// </summary>
    public void SetSecret(string key, string? value)
    {
        // Encrypted anew, the same secret would look changed, and cost a write to the disk.
        if (string.IsNullOrEmpty(value))
            SetText(key, "");
        else if (GetSecret(key) != value)
            SetText(key, protector.Value.Protect(value));
    }

    /// <summary>Forgets every value, secrets included.</summary>
    public void Clear()
    {
        values.Clear();
        Save();
    }

    void Read()
    {
        if (!File.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A null becomes empty text. A number or an object makes GetString throw
            // InvalidOperationException, so one entry of the wrong type sets the whole file aside.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or UnauthorizedAccessException)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            // Entries read before the bad one go too, so the next Save starts from an empty set.
            values.Clear();
            Log.Warning($"The preferences were unreadable and have been set aside as {aside}.");
        }
    }

    void Save()
    {
        var document = new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        // A failed save is logged, not thrown. The value still holds for this run, and the next
        // change writes the whole dictionary again.
        try
        {
            DurableFile.Write(path, Encoding.UTF8.GetBytes(document.ToJsonString()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    IDataProtector OpenProtector()
    {
        var keys = Path.Combine(folder, "keys");
        var ring = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(keys)
            : Directory.CreateDirectory(keys, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var provider = DataProtectionProvider.Create(ring, builder =>
        {
            // This name and the purpose given to CreateProtector both bind the encrypted text;
            // changing either makes stored secrets unreadable.
            builder.SetApplicationName("Tovel");
            if (OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        });
        return provider.CreateProtector("preferences");
    }
}
