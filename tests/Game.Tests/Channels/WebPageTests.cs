/*
 * Checks that ProcessReceiveMessage takes a JSON object whose Kind, spelled exactly so, is an
 * integer, and throws on the other shapes listed.
 */
namespace Tovel.Game.Tests.Channels;

public class WebPageTests
{
    [Theory]
    [InlineData("""{"Kind":4,"DebugLevel":1}""", true)]
    [InlineData("""{"kind":4}""", false)]
    [InlineData("""{"Kind":"four"}""", false)]
    [InlineData("[4]", false)]
    [InlineData("Kind", false)]
    public void A_message_needs_a_whole_number_as_its_kind(string message, bool accepted) =>
        Assert.Equal(accepted, Record.Exception(() => new WebMessageHandle().ProcessReceiveMessage(message)) is null);
}
