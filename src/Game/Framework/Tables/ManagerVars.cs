/// <summary>An asset in which an author can gather graphics that draw lines, and pictures.</summary>
public sealed class ManagerVars : DataAsset
{
    public Graphic[] lineRenderers = [];

    public sealed class ResGet
    {
        public Sprite? resSprite;
    }
}
