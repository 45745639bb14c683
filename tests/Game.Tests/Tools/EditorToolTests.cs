/*
 * Tests two content tools: a generator that turns a JSON sample into C# class text, and a helper
 * that writes into a workbook. The generator tests compare whole strings, so indentation and line
 * breaks count. The workbook test points a Stage at a temporary folder and edits a copy there, so
 * the checked-in workbook stays as it is.
 */
using System.Text.Json;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;
using DocumentFormat.OpenXml.Validation;

namespace Tovel.Game.Tests.Tools;

public class EditorToolTests
{
    readonly JsonToClassGenerator generator = new();

    /// <summary>
    /// A point or an exponent makes a number float, and a string that reads as a date gives object.
    /// The second member, a, comes after z in the expected text, so members keep the sample's order
    /// and are not sorted.
    /// </summary>
    [Theory]
    [InlineData("1", "int")]
    [InlineData("1.0", "float")]
    [InlineData("1e3", "float")]
    [InlineData("false", "bool")]
    [InlineData("\"2024\"", "string")]
    [InlineData("\"2024-05-01T08:00:00Z\"", "object")]
    [InlineData("null", "object")]
    [InlineData("[[1], \"x\"]", "List<List<int>>")]
    public void Each_member_becomes_a_property_of_its_type(string value, string type) => Assert.Equal(
        $"public class Row\n{{\n    public {type} z {{ get; set; }}\n    public object a {{ get; set; }}\n}}",
        generator.GenerateClass($$$"""{"z":{{{value}}},"a":{}}""", "Row"));

    [Fact]
    public void The_built_in_sample_is_logged_as_a_class_and_an_empty_object_has_an_empty_body()
    {
        // The handler is kept in a variable so that the finally block removes the same delegate,
        // even when generation throws.
        var logged = new List<string>();
        Action<LogEntry> listen = entry => logged.Add(entry.Text);
        Log.Written += listen;
        try
        {
            generator.TestJsonToClassGeneration();
        }
        finally
        {
            Log.Written -= listen;
        }

        Assert.Contains(string.Join('\n',
            "public class Person", "{",
            "    public string Name { get; set; }",
            "    public int Age { get; set; }",
            "    public bool IsEmployed { get; set; }",
            "    public List<string> Skills { get; set; }",
            "    public object Address { get; set; }", "}"), logged);
        Assert.Equal("public class Empty\n{\n    \n}", generator.GenerateClass("{}", "Empty"));
    }

    /// <summary>
    /// ThrowsAny also accepts subclasses, which the JSON parser throws for broken text such as a
    /// lone brace.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("{\"a\":[]}")]
    [InlineData("{")]
    public void A_sample_that_gives_no_class_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => generator.GenerateClass(json, "Row"));

    [Fact]
    public void The_saved_workbook_opens_again_with_the_text_in_B2_and_the_rest_untouched()
    {
        var folder = Directory.CreateTempSubdirectory("tovel-");
        using var stage = new Stage(new TestHost(), new(folder.FullName, folder.FullName));
        var helper = new ExcalHelper();
        // Has to come before the copy below: with no workbook in place the call must fail.
        Assert.ThrowsAny<IOException>(() => helper.GetExcalType<int>("", null));

        folder.CreateSubdirectory("StreamingAssets/Excal");
        File.Copy(Path.Combine(Repository.Content, "StreamingAssets/Excal/Task.xlsx"), ExcalHelper.WorkbookPath);
        helper.GetExcalType<int>("", null);
        // The second call edits an already edited file, and must not add another B2.
        helper.GetExcalType<int>("", null);

        using (var saved = SpreadsheetDocument.Open(ExcalHelper.WorkbookPath, isEditable: false))
        {
            // InnerText shows only what the cell itself holds; a shared string would appear as its
            // index.
            var cells = saved.WorkbookPart!.WorksheetParts.Single().Worksheet!.Descendants<Cell>();
            Assert.Equal(
                "A1任务 B1留言 C1奖励 A2炼器 B2Hellow C2玄铁 A3扫荡 B3每日 C3八荒石",
                string.Join(' ', cells.Select(cell => $"{cell.CellReference}{cell.InnerText}")));
            Assert.Empty(new OpenXmlValidator().Validate(saved));
        }
        folder.Delete(recursive: true);
    }
}
