/*
 * Repaints the icon and compares it with the committed file byte for byte, so neither changes
 * alone.
 */
using Zindar.Authoring.Icon;

namespace Zindar.Tests.Authoring;

public class IconTests
{
    [Fact]
    public void The_program_carries_the_icon_that_the_window_shows() =>
        Assert.True(IconMaker.Paint().AsSpan().SequenceEqual(File.ReadAllBytes(IconMaker.FileName)), "Zindar.ico is stale: scripts/make-assets icon");
}
