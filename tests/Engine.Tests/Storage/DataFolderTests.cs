/*
 * Checks the path DataFolder.Resolve builds from environment variables, which it reads through a
 * lookup function, so the tests need not touch the real environment.
 */
using Shatterbots.Engine.Storage;

namespace Shatterbots.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// An XDG_DATA_HOME that is unset, empty or relative is ignored in favour of .local/share under
    /// HOME.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/home/ann", "/data/xdg/shatterbots")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/shatterbots")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/shatterbots")]
    [InlineData("relative/xdg", "/home/ann", "/home/ann/.local/share/shatterbots")]
    public void The_folder_follows_the_base_directory_rule(string? xdg, string home, string expected)
    {
        // On other systems the cases return here and count as passed.
        if (!OperatingSystem.IsLinux()) return;
        string folder = DataFolder.Resolve(name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });
        Assert.Equal(expected, folder);
    }
}
