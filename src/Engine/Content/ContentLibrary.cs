/*
 * Finds, reads and caches content files as typed objects. The constructor lists the folder once
 * and indexes the exported types by name, so later requests are checked against that list and not
 * against the disk. The typed getters go through Load, which keeps one object per file and kind;
 * Xml is the uncached way in. Files refer to each other through the same getters, passing the
 * element that names the file so that a missing one is reported where it was asked for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tovel.Engine;

/// <summary>Everything under <c>content/</c>, by path without extension. Each file is read once, by whichever thread asks first.</summary>
public sealed class ContentLibrary : IDisposable
{
    /// <summary>
    /// The kind is part of the key because one file can be held in two forms: a scene is a
    /// Blueprint when it is opened and an Element when another file includes it.
    /// </summary>
    readonly ConcurrentDictionary<(string File, Type Kind), object> loaded = new();
    readonly CancellationTokenSource closing = new();
    readonly ILookup<string, Type> types;
    readonly HashSet<string> files;
    readonly string folder;

    internal ContentLibrary(string folder, Assembly[] code)
    {
        if (!Directory.Exists(folder))
            throw new SetupException($"The content folder {folder} is missing; build the game again.");
        this.folder = folder;
        files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))];
        // Abstract types are left out because the types found here are instantiated. A lookup,
        // unlike a dictionary, allows two types to share a name.
        types = code.SelectMany(assembly => assembly.GetExportedTypes()).Where(type => !type.IsAbstract).ToLookup(type => type.Name);
        Binder = new(this);
        // Xml needs the folder field, so this must come after it is set. Without a theme file the
        // theme is simply empty.
        Theme = new(files.Contains($"{Theme.File}.xml") ? Xml($"{Theme.File}.xml") : null);
    }

    internal Binder Binder { get; }
    internal Theme Theme { get; }

    /// <summary>The names of the files in a folder and below it.</summary>
    public IEnumerable<string> Names(string subfolder) =>
        files.Where(file => file.StartsWith($"{subfolder}/", StringComparison.Ordinal) && !file.EndsWith(".md", StringComparison.Ordinal))
            .Select(file => Path.ChangeExtension(file, null)[(subfolder.Length + 1)..]).Order(StringComparer.Ordinal);

    public Sprite Sprite(string name) => Sprite(name, null);

    public Blueprint Blueprint(string name) => Blueprint(name, null);

    /// <summary>
    /// An asset whose root names a class other than T fails in the cast, with an
    /// InvalidCastException.
    /// </summary>
    public T Asset<T>(string name) where T : DataAsset => (T)Asset(name, null);

    /// <summary>Reads and checks every file, so that no screen waits for its own and a broken one is found at once.</summary>
    public void ReadAll()
    {
        ReadEach("tables", name => Asset($"tables/{name}", null));
        ReadEach("settings", name =>
        {
            // The constructor has already read the theme, which is not a DataAsset, so Asset would
            // look in vain for a class to match its root.
            if ($"settings/{name}" != Theme.File)
                Asset($"settings/{name}", null);
        });
        ReadEach("animations", name => Animation(name, null));
        foreach (var kind in new[] { "scenes", "screens", "templates" })
            ReadEach(kind, name => Blueprint($"{kind}/{name}").Read());
        // Sounds and sprites are given a function that does the reading, so a property that
        // depends on its result is asked for as well.
        ReadEach("sound", name => _ = Sound(name, null).Score);
        ReadEach("art", name => _ = Sprite(name).Size);

        void ReadEach(string subfolder, Action<string> read)
        {
            // Closing is checked before each file, so Dispose stops the run between two files and
            // does not wait for the current one.
            foreach (var name in Names(subfolder).TakeWhile(_ => !closing.IsCancellationRequested))
                read(name);
        }
    }

    public void Dispose() => closing.Cancel();

    internal Sprite Sprite(string name, Element? user) =>
        Load<Sprite>($"art/{name}.svg", user, file => new(name, () => Artwork.Load(Path.Combine(folder, file), file)));

    internal Sound Sound(string name, Element? user) =>
        Load<Sound>($"sound/{name}.score", user, file => new(name, () => Score.Parse(File.ReadAllText(Path.Combine(folder, file)), file)));

    internal Blueprint Blueprint(string name, Element? user) =>
        Load<Blueprint>($"{name}.xml", user, file => new(name, () => new(Xml(file), this)));

    internal Animation Animation(string name, Element? user) => Load<Animation>($"animations/{name}.xml", user, file => new(Xml(file)));

    /// <summary>
    /// The root's tag chooses the class, and the binder fills it from the same element.
    /// </summary>
    internal DataAsset Asset(string name, Element? user) => Load($"{name}.xml", user, file =>
    {
        var root = Xml(file);
        return (DataAsset)Binder.Make(TypeNamed<DataAsset>(root.Tag) ?? throw root.Fault($"unknown kind of asset <{root.Tag}>"), root);
    });

    internal Sprite? InlineSprite(string set, string name) => Theme.InlineSprite(set, name) is { } sprite ? Sprite(sprite) : null;

    /// <summary>The file that a tag includes: a template, or for <c>Scene.name</c> a whole scene.</summary>
    internal Element? Template(string tag)
    {
        // Scene.Harbour gives scenes/Harbour.xml and Panel gives templates/Panel.xml. The element
        // returned is the cached one, so callers must copy it before changing anything.
        var file = tag.Split('.') is ["Scene", var scene] ? $"scenes/{scene}.xml" : $"templates/{tag}.xml";
        return files.Contains(file) ? Load(file, null, Xml) : null;
    }

    /// <summary>
    /// An unknown name gives an empty group and so null. The base type decides between types that
    /// share a name.
    /// </summary>
    internal Type? TypeNamed<TBase>(string name) => types[name].FirstOrDefault(typeof(TBase).IsAssignableFrom);

    Element Xml(string file) => Element.Load(Path.Combine(folder, file), file);

    /// <summary>
    /// Threads that race for the same key may each run read, but all of them get the one object
    /// that was stored, so read should do nothing besides making its result.
    /// </summary>
    T Load<T>(string file, Element? user, Func<string, T> read) where T : class => files.Contains(file)
        ? (T)loaded.GetOrAdd((file, typeof(T)), key => read(key.File))
        : throw user?.Fault($"unknown file '{file}'") ?? new ContentException(file, 0, "there is no such file");
}
