/*
 * Gives WebAccess an empty link, paths, a file, a script and an https page, and expects its
 * callback to receive the page alone.
 */
namespace Sickleclaw.Platform.Tests.Web;

public class WebAccessTests
{
    [Fact]
    public void OnlyWebPagesAreOpened()
    {
        var opened = new List<string>();
        using var web = new WebAccess(null, page => opened.Add(page.AbsoluteUri));
        foreach (var link in new[] { "", "/bin/sh", "file:///etc/passwd", "calc.exe", "javascript:x", "https://example.org/art" })
            web.OpenLink(link);
        Assert.Equal(["https://example.org/art"], opened);
    }
}
