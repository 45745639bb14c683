namespace Tovel.UI.MainScene;

/// <summary>Makes the parent of the market's pages cover the screen, and gives each page three by three cells.</summary>
public sealed class MarketLayout : Component
{
    const float ReferenceWidth = 1080, WidestPage = 1060;
    const int CellsEachWay = 3;

    /// <summary>This node's width over its height.</summary>
    public float aspectRatio = 1;

    /// <summary>The first page is measured for all.</summary>
    [Saved] Node[] pages = [];
    [Saved] Grid[] grids = [];

    public void Fit(Vector2 screen)
    {
        var height = screen.Y * ReferenceWidth / screen.X;
        Node.Size = Vector2.Max(new(height * aspectRatio, height), new(ReferenceWidth, ReferenceWidth / aspectRatio));

        if (pages[0].Size.X > ReferenceWidth)
        {
            var inset = (Node.Size.X - WidestPage) / 2;
            foreach (var page in pages)
                page.SetOffsets(page.OffsetMin with { X = inset }, page.OffsetMax with { X = -inset });
        }
        foreach (var grid in grids)
            grid.Spacing = new(pages[0].Size.X % CellsEachWay, pages[0].Size.Y % CellsEachWay);
        FitCells();
    }

    public void FitCells()
    {
        foreach (var grid in grids)
            grid.CellSize = (pages[0].Size - (CellsEachWay - 1) * grids[0].Spacing) / CellsEachWay;
    }
}
