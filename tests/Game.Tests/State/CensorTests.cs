/*
 * Pins down what Censor.Filter returns for ordinary text and for names, where a forbidden word
 * replaces the whole text.
 */
namespace Sickleclaw.Game.Tests.State;

public class CensorTests
{
    /// <summary>
    /// Names are judged before they are cut to 14 letters: "abcdefghijklmn hax" gives "rawr",
    /// although the cut alone would have dropped the bad word.
    /// </summary>
    [Theory]
    [InlineData("Hello World", Censor.AnyText, "hello world")]
    [InlineData("WOW!!!!!!", Censor.AnyText, "wow!!")]
    [InlineData("<b>Café\n\U0001F996.exe", Censor.AnyText, "bcafe")]
    [InlineData("h@x", Censor.AnyText, "rawr")]
    [InlineData("h a x", Censor.AnyText, "h a x")]
    [InlineData("hax s 3 x", Censor.AnyText, "rawwrr")]
    [InlineData("moderator here", Censor.AnyText, "moderator here")]
    [InlineData("m0d3rator", Censor.NameEntry, "imposter")]
    [InlineData("plim tosk", Censor.NameEntry, "imposter")]
    [InlineData("admin h a x", Censor.NameEntry, "rawr")]
    [InlineData("a.b,cdefghijklmnopq", Censor.NameEntry, "abcdefghijklmn")]
    [InlineData("abcdefghijklmn hax", Censor.NameEntry, "rawr")]
    public void Filters(string text, int status, string expected) => Assert.Equal(expected, Censor.Filter(text, status));
}
