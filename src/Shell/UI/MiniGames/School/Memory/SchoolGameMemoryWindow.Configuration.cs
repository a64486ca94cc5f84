/*
 * Derives the time and mistake limits of the memory game from the level and scores a won game
 * between 0 and 1.
 */
namespace TessmarV2.MR3.UI.Games;

public sealed partial class SchoolGameMemoryWindow
{
    /// <summary>What a level allows.</summary>
    public sealed record Configuration(int Level)
    {
        public const int Width = 4;
        public const int Height = 3;
        public const int PairCount = Width * Height / 2;

        private const int LevelWithNoMistakes = 6;

        /// <summary>The seconds up to which the time taken costs nothing.</summary>
        private const float MinimumTimeNeededAssumption = 30;

        public float AllowedOrTotalTime => Math.Max(30, 70 - 10 * Level);

        public int AllowedMistakes => Math.Max(0, 2 * (LevelWithNoMistakes - Level));

        /// <summary>
        /// On level 2, with 50 seconds and 8 mistakes allowed, 40 seconds and 3 mistakes give 0.8 *
        /// 2/3, about 0.53. The added 1 keeps the divisor above zero on levels that allow no
        /// mistake.
        /// </summary>
        public float GetPerformance(float timeNeeded, int mistakes)
        {
            float slowness = Scalar.Clamp01((timeNeeded - MinimumTimeNeededAssumption) / AllowedOrTotalTime);
            float carelessness = Scalar.Clamp01(mistakes / (AllowedMistakes + 1f));
            return (1 - slowness) * (1 - carelessness);
        }
    }
}
