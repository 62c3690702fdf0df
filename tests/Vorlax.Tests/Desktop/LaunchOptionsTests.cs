/*
 * Checks that the command line is read in whatever order its options come, and that a missing
 * value, a bad number or an unknown option gives null.
 */
using Vorlax.Desktop;

namespace Vorlax.Tests.Desktop;

public class LaunchOptionsTests
{
    [Fact]
    public void Options_come_in_any_order() => Assert.Equal(
        new LaunchOptions(Path.GetFullPath("saves"), Debug: true, "frame.png", 2.5f),
        LaunchOptions.Parse(["--after", "2.5", "--data-dir", "saves", "--debug", "--screenshot", "frame.png"]));

    /// <summary>
    /// The second line ends in a space, so Split yields an empty value rather than none.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir ")]
    [InlineData("--after soon")]
    [InlineData("--debug --fly")]
    public void Nonsense_is_refused_rather_than_played_on_the_real_save(string line) => Assert.Null(LaunchOptions.Parse(line.Split(' ')));
}
