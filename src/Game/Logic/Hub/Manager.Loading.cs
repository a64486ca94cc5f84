namespace Marindel3.Logic;

public sealed partial class Manager
{
    private const long SaveIntervalTicks = 30 * TimeSpan.TicksPerSecond;

    private bool saveIsPosted;

    /// <summary>While set, the interface is told nothing of the half-built game.</summary>
    public static bool IsLoading
    {
        get => State.IsLoading;
        private set => State.IsLoading = value;
    }

    /// <summary>Nothing is saved before this is set.</summary>
    public static bool GameLoadFinished
    {
        get => State.GameLoadFinished;
        private set => State.GameLoadFinished = value;
    }

    /// <summary>Device ticks of the last save or load.</summary>
    private long LastSaveTime { get; set; }

    /// <summary>Replaces the current game with the one that is built, tells the interface all about it and starts the intro.</summary>
    /// <param name="build">Makes the player, and says which of the tanks was on display.</param>
    /// <param name="isCloud">The game comes from a backup.</param>
    public void LoadGame(Func<(Player Player, int CurrentAquariumIndex)> build, bool isCloud)
    {
        GameLoadFinished = false;
        DataExchangeToUI.GameLoadStarted(isCloud);
        IsLoading = true;
        try
        {
            var (player, index) = build();
            player.CurrentAquarium = null;
            PreviousCurrentAquarium = player.AquariumAtSavedIndex(index);
        }
        finally
        {
            IsLoading = false;
        }

        DataExchangeToUI.GameLoadFinished(showIntro: true);
        LastSaveTime = GetCurrentTimeInTicks();
        UseDynamicShadows = DataExchangeToUI.WantsDynamicShadows;
        StartIntro(eraseTumbs: false);
        GameLoadFinished = true;
        StopBonusWindow();
        RefreshServerTimeIfNeccessary();
    }

    /// <summary>Saves if the last save was a while ago, but not before the operation that asks has finished moving things around.</summary>
    public void SaveIfNeccessary()
    {
        if (!GameLoadFinished || saveIsPosted || GetCurrentTimeInTicks() - LastSaveTime <= SaveIntervalTicks)
            return;

        saveIsPosted = true;
        MainThread.Later(() =>
        {
            saveIsPosted = false;
            SaveIfLoaded();
        });
    }

    private void SaveIfLoaded()
    {
        if (GameLoadFinished && !IsWallpaper)
            SaveLocal();
    }
}
