/*
 * Checks that UrlOpener opens only addresses from the list given to its constructor. The step that
 * starts a process is passed in as a delegate, so the tests collect each ProcessStartInfo in
 * _started and no browser opens. Refusals and failures show as a false result and one log line,
 * read through LogCapture, hence the log collection.
 */
using System.Diagnostics;
using System.ComponentModel;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tests.Services;

[Collection(LogCollection.Name)]
public sealed class UrlOpenerTests
{
    private const string Store = "https://store.example/app?id=shatterbots";

    private readonly List<ProcessStartInfo> _started = new();

    private UrlOpener Opener() => new([Store, "https://video.example/@maker"], _started.Add);

    [Fact]
    public void An_allowed_address_starts_the_system_opener_with_an_argument_list_and_no_shell()
    {
        Assert.True(Opener().Open(Store));

        var info = Assert.Single(_started);
        Assert.False(info.UseShellExecute);
        // The address is a single list entry and Arguments stays empty, so no shell or quoting
        // rule gets to interpret its characters.
        Assert.Equal([Store], info.ArgumentList);
        Assert.Equal("", info.Arguments);
        if (OperatingSystem.IsLinux()) Assert.Equal("xdg-open", info.FileName);
    }

    /// <summary>
    /// The comparison is by exact text. An extra query parameter is refused, and so is the same
    /// address in capitals, although scheme and host ignore case.
    /// </summary>
    [Theory]
    [InlineData("https://evil.example/")]
    [InlineData("https://store.example/app?id=shatterbots&x=1")]
    [InlineData("HTTPS://STORE.EXAMPLE/app?id=shatterbots")]
    [InlineData("https://store.example/app?id=shatterbots; rm -rf ~")]
    public void Any_other_address_is_refused_with_a_log_line(string url)
    {
        using var log = new LogCapture();

        Assert.False(Opener().Open(url));

        Assert.Empty(_started);
        Assert.Contains("refused", Assert.Single(log.Lines));
    }

    /// <summary>
    /// The constructor itself throws, so a wrong entry in the list shows at start-up and not at the
    /// first click.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    public void Only_web_addresses_can_be_allowed(string url) =>
        Assert.Throws<ArgumentException>(() => new UrlOpener([url], _started.Add));

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        // Process.Start throws a Win32Exception when the program cannot be found; the delegate
        // imitates that.
        var opener = new UrlOpener([Store], _ => throw new Win32Exception(2, "No such file or directory"));
        using var log = new LogCapture();

        Assert.False(opener.Open(Store));
        Assert.StartsWith("[error] UrlOpener:", Assert.Single(log.Lines));
    }
}
