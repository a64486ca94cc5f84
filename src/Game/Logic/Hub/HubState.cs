namespace Marindel3.Logic;

/// <summary>What the hub keeps for the whole life of a world, and everyone reads through its static members.</summary>
internal sealed class HubState
{
    public Manager? Instance { get; set; }
    public Player? Player { get; set; }
    public GameClock Clock { get; } = new();
    public GameSounds Sounds { get; } = new();
    public IViewFactory? Views { get; set; }
    public IThumbnails? Thumbnails { get; set; }
    public IExchangeRecords? ExchangeRecords { get; set; }
    public IAquariumCamera? Camera { get; set; }
    public long StepCounter { get; set; }
    public bool RendererPaused { get; set; }
    public bool UseDynamicShadows { get; set; }
    public bool UseFishShininess { get; set; } = true;
    public bool IsLoading { get; set; }
    public bool GameLoadFinished { get; set; }
}
