/*
 * Checks how LaunchOptions.Parse turns command-line arguments into options: it returns the options
 * with a null error, or null with a reason in the out parameter. Whole results are compared with
 * one Assert.Equal, which works because two LaunchOptions with the same values count as equal. The
 * two theories split their text at spaces, so an argument that itself holds a space cannot be
 * tried there.
 */
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tests.Services;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void No_arguments_start_a_full_screen_run_with_sound_and_no_limit()
    {
        var options = LaunchOptions.Parse([], out var error);
        Assert.Null(error);
        // This catches a parser that sets something without being asked. It cannot notice a
        // changed default, since both sides would change together, so the three asserts below pin
        // defaults by value.
        Assert.Equal(new LaunchOptions(), options);
        Assert.True(options!.Audio);
        Assert.False(options.Windowed);
        Assert.Null(options.Frames);
    }

    [Fact]
    public void Every_option_together()
    {
        var options = LaunchOptions.Parse(
            ["--frames", "300", "--screenshot", "out/smoke.png", "--no-audio", "--windowed", "--seed", "-7", "--verbose", "--check-screenshot", "--demo"], out var error);
        Assert.Null(error);
        // The relative screenshot path is expected as a full path, so it is resolved against the
        // current directory. The seed of -7 shows that a value may begin with a dash.
        Assert.Equal(new LaunchOptions
        {
            Frames = 300,
            ScreenshotPath = Path.GetFullPath("out/smoke.png"),
            Audio = false,
            Windowed = true,
            Seed = -7,
            Verbose = true,
            CheckScreenshot = true,
            Demo = true,
        }, options);
    }

    [Fact]
    public void The_weapon_is_kept_by_name_for_the_host_to_check()
    {
        var options = LaunchOptions.Parse(["--weapon", "flameThrower", "--windowed"], out var error);
        Assert.Null(error);
        // The name keeps its letter case, and an unknown weapon is no parse error.
        Assert.Equal("flameThrower", options!.Weapon);
        Assert.Null(new LaunchOptions().Weapon);
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--headless --frames 20 --seed 4 --no-audio")]
    [InlineData("--fullscreen --frames 1")]
    [InlineData("--help")]
    [InlineData("--windowed --screenshot a.png --check-screenshot")]
    [InlineData("--weapon Gun --headless --frames 50")]
    public void Good_arguments(string line)
    {
        Assert.NotNull(LaunchOptions.Parse(line.Split(' '), out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// Besides misspelt names, these cover a missing value (a following option is not swallowed as
    /// one), a frame count that is not a positive whole number in range, repeats, a screenshot path
    /// that names no file, and options that exclude or need each other: --check-screenshot needs
    /// --screenshot, and --demo rules out --weapon.
    /// </summary>
    [Theory]
    [InlineData("--frame 10")]
    [InlineData("frames")]
    [InlineData("--frames")]
    [InlineData("--frames 0")]
    [InlineData("--frames -3")]
    [InlineData("--frames 1.5")]
    [InlineData("--frames 99999999999")]
    [InlineData("--frames --windowed")]
    [InlineData("--seed")]
    [InlineData("--seed x")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot --no-audio")]
    [InlineData("--screenshot out/")]
    [InlineData("--windowed --fullscreen")]
    [InlineData("--headless --windowed")]
    [InlineData("--headless --screenshot a.png")]
    [InlineData("--no-audio --no-audio")]
    [InlineData("--frames 10 --frames 20")]
    [InlineData("--check-screenshot")]
    [InlineData("--headless --check-screenshot")]
    [InlineData("--demo --demo")]
    [InlineData("--weapon")]
    [InlineData("--weapon --demo")]
    [InlineData("--demo --weapon Gun")]
    [InlineData("--weapon Gun --weapon sword")]
    public void Bad_arguments_are_refused_with_a_reason(string line)
    {
        Assert.Null(LaunchOptions.Parse(line.Split(' '), out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
