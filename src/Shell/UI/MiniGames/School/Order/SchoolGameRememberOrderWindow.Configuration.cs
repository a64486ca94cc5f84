/*
 * Derives from the level how many pictures are numbered, how fast they are shown and how a win is
 * scored.
 */
namespace TessmarV2.MR3.UI.Games;

public sealed partial class SchoolGameRememberOrderWindow
{
    /// <summary>How many pictures a level numbers, and how fast.</summary>
    public sealed record Configuration(int Level)
    {
        public const int Width = 3;
        public const int Height = 3;
        public const int Size = Width * Height;

        /// <summary>For the clicking alone.</summary>
        public const float AllowedOrTotalTime = 30;
        public const float InitialDelayInSeconds = 1;
        public const float ShuffleDelaySeconds = 1;

        private const int MinItemsRevealed = 3;

        /// <summary>The time for each click that costs nothing.</summary>
        private const float TimeInSecondsAssumptionPerItem = 1.5f;

        /// <summary>
        /// Integer division adds a picture every second level: 3 on levels 1 and 2, 4 on level 3,
        /// and the full 9 from level 13.
        /// </summary>
        public int ItemCountToBeRevealed => Math.Min(Size, (Level - 1) / 2 + MinItemsRevealed);

        public float RevealDelayInSeconds => Level switch
        {
            < 5 => 2,
            < 10 => 1,
            _ => 0.75f,
        };

        /// <summary>
        /// Level 1 takes 1 + 2 * 3 + 1 = 8 seconds. QueuePresentation must spend the same sum, or
        /// the clicking would not start with AllowedOrTotalTime left.
        /// </summary>
        public float GetPresentationTime() => InitialDelayInSeconds + RevealDelayInSeconds * ItemCountToBeRevealed + ShuffleDelaySeconds;

        /// <summary>
        /// On level 1, 4.5 seconds are free, so 12 seconds give 1 - 7.5 / 30 = 0.75.
        /// </summary>
        public float GetPerformance(float timeNeeded) =>
            1 - Scalar.Clamp01((timeNeeded - TimeInSecondsAssumptionPerItem * ItemCountToBeRevealed) / AllowedOrTotalTime);
    }
}
