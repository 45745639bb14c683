// The helpers for the device, nodes and pictures.
public static partial class Util
{
    public static bool NetAvailable => Stage.Current.Host.Reachability != Reachability.None;
    public static bool IsWifi => Stage.Current.Host.Reachability == Reachability.LocalNetwork;

    /// <summary>The folder of the files that ship with the game as they are.</summary>
    public static string AppContentPath() => $"{Stage.Current.Options.ContentFolder}/StreamingAssets/";

    public static void Vibrate() => Stage.Current.Host.Vibrate();

    public static void ClearMemory()
    {
        Stage.Current.Renderer.ForgetUnused();
        GC.Collect();
    }

    public static Node? Child(Node? go, string subnode) => Present(go)?.TryFind(subnode);

    public static Node? Peer(Node? go, string subnode) => Child(Present(go)?.Parent, subnode);

    public static T? Get<T>(Node? go, string subnode) where T : Component => Child(go, subnode)?.TryGet<T>();

    public static T? Get<T>(Component? go, string subnode) where T : Component => Get<T>(go?.Node, subnode);

    /// <summary>Adds a component; those of its type that were there go at the end of the frame.</summary>
    public static T? Add<T>(Node? go) where T : Component, new()
    {
        foreach (var old in Present(go)?.GetAll<T>() ?? [])
            old.Destroy();
        return Present(go)?.Add<T>();
    }

    public static void ClearChild(Node? go)
    {
        while (go?.Children is [.., var last])
            last.DestroyNow();
    }

    /// <summary>Reads a PNG or JPEG file's bytes.</summary>
    public static Sprite GetSpriteFromByte(byte[] data)
    {
        using var texture = Bitmap.Decode(data);
        return GetSpriteFromTexture(texture);
    }

    public static Sprite GetSpriteFromByte(string data) => GetSpriteFromByte(DecodeByte(data));

    public static Sprite GetSpriteFromTexture(Bitmap tex) => tex.ToSprite();

    public static bool IsInView(Vector3 worldPos) => IsInView(worldPos, out _);

    /// <summary>Whether a point lies in front of the camera and within its view, edges included.</summary>
    public static bool IsInView(Vector3 worldPos, out Vector2 viewPos)
    {
        viewPos = Camera.WorldToView(worldPos);
        var toPoint = worldPos - Camera.Position;
        return toPoint.Length() > 1e-5f && Vector3.Dot(toPoint, Camera.Forward) > 0 && viewPos is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    static Node? Present(Node? node) => node is { IsDestroyed: false } ? node : null;
}
