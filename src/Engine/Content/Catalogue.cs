namespace Tovel.Engine;

/// <summary>Assets by key, from <c>settings/Catalogue.xml</c>: code asks for a key, and content decides what it stands for.</summary>
public sealed class Catalogue : DataAsset
{
    public List<Entry> Entries = [];

    readonly HashSet<Node> copies = [];

    public static Catalogue Current => Stage.Current.Content.Asset<Catalogue>("settings/Catalogue");

    /// <summary>Reads an asset on another thread. An unknown key, an asset of another type and a broken file all fail.</summary>
    public Task<(LoadStatus Status, T? Asset)> Load<T>(string key) where T : class => Task.Run(() =>
    {
        var asset = Entries.Find(entry => entry.Key == key)?.Read() as T;
        return (asset is null ? LoadStatus.Failed : LoadStatus.Succeeded, asset);
    });

    /// <summary>Loads a blueprint and makes a copy of it, at its saved place in <paramref name="parent"/>.</summary>
    public async Task<(LoadStatus Status, Node? Copy)> Create(string key, Node parent)
    {
        if (await Load<Blueprint>(key) is not (_, { } blueprint) || parent.IsDestroyed)
            return (LoadStatus.Failed, null);
        var copy = blueprint.Create(parent);
        copies.RemoveWhere(node => node.IsDestroyed);
        copies.Add(copy);
        return (LoadStatus.Succeeded, copy);
    }

    /// <summary>Destroys a copy that <see cref="Create"/> made, and leaves any other node alone.</summary>
    public void Release(Node copy)
    {
        if (copies.Remove(copy))
            copy.Destroy();
    }

    /// <summary>A key and the one asset that it stands for.</summary>
    public sealed class Entry
    {
        public string Key = "";
        public Blueprint? Blueprint;
        public Sprite? Sprite;
        public Sound? Sound;
        public DataAsset? Asset;

        internal object? Read()
        {
            try
            {
                Blueprint?.Read();
                _ = (Sprite?.Size, Sound?.Score);
                return Blueprint ?? Sprite ?? Sound ?? (object?)Asset;
            }
            catch (ContentException broken)
            {
                Log.Exception(broken);
                return null;
            }
        }
    }
}
