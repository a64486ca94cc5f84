/*
 * Checks the difficulty and the scoring of the three school games on their configurations alone,
 * without starting the game.
 */
using Memory = TessmarV2.MR3.UI.Games.SchoolGameMemoryWindow.Configuration;
using Order = TessmarV2.MR3.UI.Games.SchoolGameRememberOrderWindow.Configuration;
using Reaction = TessmarV2.MR3.UI.Games.SchoolGameReactionWindow.Configuration;

namespace Marindel.Tests.Play.MiniGames;

public sealed class SchoolLevelTests
{
    [Theory]
    [InlineData(1, 60, 10, 3, 8)]
    [InlineData(4, 30, 4, 4, 10)]
    [InlineData(5, 30, 2, 5, 7)]
    [InlineData(10, 30, 0, 7, 7.25f)]
    [InlineData(40, 30, 0, 9, 8.75f)]
    public void LevelsGetHarderUpToALimit(int level, float memorySeconds, int mistakes, int numbered, float presentation)
    {
        // Allowed mistakes fall from 10 to 0 and time from 60 to 30 seconds; levels 10 and 40
        // agree, which shows the limit.
        Assert.Equal((memorySeconds, mistakes), (new Memory(level).AllowedOrTotalTime, new Memory(level).AllowedMistakes));
        // Presentation time does not fall steadily, but the time for each picture does: 10 seconds
        // for 4 pictures at level 4, 7 for 5 at level 5.
        Assert.Equal((numbered, presentation), (new Order(level).ItemCountToBeRevealed, new Order(level).GetPresentationTime()));
    }

    [Fact]
    public void PerformanceFallsWithTimeAndMistakes()
    {
        // Level 1 allows 60 seconds and ten mistakes; three mistakes lower the result by the
        // factor 8/11.
        Assert.Equal(0.75f * 8 / 11, new Memory(1).GetPerformance(timeNeeded: 45, mistakes: 3), 0.001f);
        Assert.Equal(1, new Memory(6).GetPerformance(timeNeeded: 30, mistakes: 0));
        Assert.Equal(0.5f, new Order(1).GetPerformance(timeNeeded: 19.5f), 0.001f);
        Assert.Equal(0.625f, Reaction.Of(3).GetPerformance(reactionTime: 0.8f), 0.001f);
        Assert.Equal(1, Reaction.Of(3).GetPerformance(reactionTime: 0));
    }
}
