using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

/// <summary>A test of the spreadsheet writer.</summary>
public sealed class ExcalHelper : Component
{
    public static string WorkbookPath => $"{Util.AppContentPath()}Excal/Task.xlsx";

    /// <summary>Writes a greeting into B2 of the first sheet of <see cref="WorkbookPath"/>. Neither argument is used.</summary>
    public void GetExcalType<T>(string path, Action<T>? callback)
    {
        using var document = SpreadsheetDocument.Open(WorkbookPath, isEditable: true);
        var cell = CellB2(FirstSheet(document));
        cell.RemoveAllChildren();
        cell.DataType = CellValues.InlineString;
        cell.InlineString = new(new Text("Hellow"));
    }

    static SheetData FirstSheet(SpreadsheetDocument document) =>
        document.WorkbookPart is { } book && book.Workbook?.Sheets?.GetFirstChild<Sheet>()?.Id?.Value is { } id
        && (book.GetPartById(id) as WorksheetPart)?.Worksheet?.GetFirstChild<SheetData>() is { } sheet
            ? sheet
            : throw new InvalidDataException("The workbook has no worksheet.");

    /// <summary>Finds the cell or makes it, in its place: a spreadsheet program refuses rows and cells that are out of order.</summary>
    static Cell CellB2(SheetData sheet)
    {
        var row = sheet.Elements<Row>().FirstOrDefault(row => row.RowIndex?.Value == 2)
            ?? sheet.InsertAt(new Row { RowIndex = 2 }, sheet.Elements<Row>().Count(row => row.RowIndex?.Value < 2));
        return row.Elements<Cell>().FirstOrDefault(cell => cell.CellReference == "B2")
            ?? row.InsertAt(new Cell { CellReference = "B2" }, row.Elements<Cell>().Count(cell => cell.CellReference == "A2"));
    }
}
