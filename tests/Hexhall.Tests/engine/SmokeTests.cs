/*
 * Asserts that the title the game reports is exactly Hexhall.
 */
namespace Hexhall.Tests.Engine;

public class SmokeTests
{
    [Fact]
    public void GameTitleIsHexhall() => Assert.Equal("Hexhall", Hexhall.GameInfo.Title);
}
