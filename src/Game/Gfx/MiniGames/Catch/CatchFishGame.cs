using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>A dozen fish seen from above through rippling water. One at a time comes up to the surface, where it can be caught.</summary>
public sealed class CatchFishGame : Game
{
    public const int FishCount = 12;
    public const float WaterSurfacePosition = 11;
    public const float WaterSurfaceCatchPosition = 9.9f;

    /// <summary>In view units, of which the screen is 36 high.</summary>
    public const float FishCatchRadius = 11;

    private const float LowestSwim = 1;
    private const float HighestSwim = 6.6f;
    private const float ShortestTurnSeconds = 15;
    private const float LongestTurnSeconds = 20;
    private const float FogStart = 12;
    private const float FogEnd = 30;

    /// <summary>The fish roam this many times as far as the floor is seen.</summary>
    private const float RoamingRange = 1.5f;

    private static readonly Color Ambient = new(0.6f, 0.7f, 0.8f);

    private readonly List<FishGfxGame> fishes = [];
    private CreaturePt[] availablePrototypes = [];
    private CatchFishGameWaveCamera waveCamera = null!;
    private CatchFishGameUnderground underground = null!;
    private float recalcFishesIn;

    public CatchFishGameType Type { get; private init; }

    public CatchFishGameCamera GameCamera { get; private set; } = null!;

    public CatchFishGameWaterSurface WaterSurface { get; private set; } = null!;

    public IReadOnlyList<FishGfxGame> Fishes => fishes;

    /// <summary>The one whose turn it is to rise.</summary>
    public FishGfxGame? FishToSurface { get; private set; }

    /// <summary>The one that can be caught.</summary>
    public FishGfxGame? FishAtSurface { get; private set; }

    private Vector2 Roaming => GameCamera.GetDimensionForUnderground() * RoamingRange;

    public static CatchFishGame Create(CatchFishGameType type)
    {
        CatchFishGame game = new SceneObject("CatchFish").Add(new CatchFishGame { Type = type });
        game.SetUp();
        return game;
    }

    /// <summary>The species that a player of some level finds in a water.</summary>
    public static CreaturePt[] GetCatchablePrototypes(ItemPrototypeLibrary library, CatchFishGameType type, int playerLevel) =>
    [
        .. library.CreatureItemPts.ItemPrototypesSorted
            .TakeWhile(species => species.Level <= playerLevel)
            .Where(species => species is { CanBeUsedInGame: true, IsPremium: false, GfxData: FishGfxData })
            .Where(species => species.Suits(type == CatchFishGameType.Lake ? WaterType.Fresh : WaterType.Salt)),
    ];

    /// <param name="position">In view units.</param>
    public void TryToCatchAtPosition(Vector2 position)
    {
        // A click before a fish has surfaced, or beside it, is simply a miss.
        if (FishAtSurface is { IsCaught: false } fish && Vector2.Distance(fish.ViewPosition, position) <= FishCatchRadius)
        {
            DataExchangeToUI.CreatureCaught(fish.Prototype);
            Manager.Player.Progress.FishCaught();
            fish.IsCaught = true;
        }
    }

    public void AnnoyFishes()
    {
        foreach (FishGfxGame fish in fishes)
            fish.Annoy();
        FishToSurface = null;
    }

    public void RemoveCaughtFish()
    {
        if (FishAtSurface is { } fish)
        {
            Replace(fish);
            EndCatch();
        }
    }

    public void ReleaseCaughtFish()
    {
        if (FishAtSurface is { } fish)
        {
            fish.IsCaught = false;
            EndCatch();
        }
    }

    public override void DestroyGame()
    {
        Manager.StopSound(SoundName.FishCaught);
        base.DestroyGame();
    }

    public Vector3 GetRandomFishPosition(bool atSurface)
    {
        Vector2 reach = atSurface ? GameCamera.GetDimensionForSurface() : Roaming;
        float x = Chance.Range(-reach.X, reach.X);
        return new Vector3(x, atSurface ? WaterSurfacePosition : Chance.Range(LowestSwim, HighestSwim), Chance.Range(-reach.Y, reach.Y));
    }

    public Vector3 GetAnnoyFishPosition() => GetRandomFishPosition(atSurface: false) with { Y = LowestSwim };

    protected override void MyUpdate()
    {
        waveCamera.ProcessTouches();

        // The turns wait for the player's decision, so that the catch stays the fish at the surface.
        if (FishAtSurface is not { IsCaught: true })
            ManageFishes();
        foreach (FishGfxGame fish in fishes)
            fish.Swim();
        WaterSurface.MarkCatchable(FishAtSurface?.Transform.Position.Y > WaterSurfaceCatchPosition ? FishAtSurface.ViewPosition : null);
        WaterSurface.Ripple();
    }

    protected override void SetCamerasEnabled(bool enabled) => GameCamera.MyCamera.Enabled = waveCamera.MyCamera.Enabled = enabled;

    protected override void FitToScreen()
    {
        GameCamera.FitToScreen();
        WaterSurface.FitToScreen(GameCamera.RenderTexture);
        waveCamera.FitToScreen();
        underground.Cover(GameCamera.GetDimensionForUnderground());
    }

    private void SetUp()
    {
        HelperGfx.SetFixedDeltaTime(ConstantsGfx.WatersurfaceFixedDeltaTime);
        CatchGround ground = CatchGround.Of(Type);
        GameCamera = AddChild("GameCamera", new CatchFishGameCamera());
        WaterSurface = AddChild("WaterSurface", new CatchFishGameWaterSurface(), ResourcesGfx.LayerGameWaterSurface);
        waveCamera = AddChild("WaveCamera", new CatchFishGameWaveCamera(this));
        underground = AddChild("Underground", new CatchFishGameUnderground(ground, GameCamera.GetDimensionForUnderground()));
        FitToScreen();
        SetAtmosphere(Ambient, ground.Water, FogStart, FogEnd);

        if (Type == CatchFishGameType.Lake || Manager.Player.CanBuyReefTank)
            availablePrototypes = GetCatchablePrototypes(Manager.Instance.ItemPtLibrary, Type, Manager.Player.Level);
        for (int i = 0; i < FishCount && availablePrototypes.Length > 0; i++)
            AddRandomFish(GetRandomFishPosition(atSurface: false));
    }

    private void ManageFishes()
    {
        if (recalcFishesIn > 0)
            recalcFishesIn -= Time.DeltaTime;
        else if (fishes.Count > 0)
            CallNextFish();

        if (FishToSurface is null)
            return;

        if (FishAtSurface?.Transform.Position.Y < WaterSurfaceCatchPosition)
            FishAtSurface = null;
        if (FishToSurface.Transform.Position.Y > WaterSurfaceCatchPosition)
            FishAtSurface ??= FishToSurface;
    }

    /// <summary>Also exchanges one fish that nobody sees, so that in time every species comes by.</summary>
    private void CallNextFish()
    {
        FishAtSurface?.InvalidateTarget();
        FishToSurface = Chance.Pick(fishes);
        FishToSurface.InvalidateTarget();
        recalcFishesIn = Chance.Range(ShortestTurnSeconds, LongestTurnSeconds);

        // Before the first picture none of them has been seen.
        if (fishes.Exists(fish => fish.IsVisible)
            && fishes.FindAll(fish => !fish.IsVisible && fish != FishAtSurface && fish != FishToSurface) is { Count: > 0 } unseen)
        {
            Replace(Chance.Pick(unseen));
        }
    }

    /// <summary>The newcomer starts in a corner, out of sight. It comes first, in case it shares its textures with the other.</summary>
    private void Replace(FishGfxGame fish)
    {
        AddRandomFish(new Vector3(EitherWay(Roaming.X), LowestSwim, EitherWay(Roaming.Y)));
        fishes.Remove(fish);
        fish.SceneObject.DestroyImmediate();

        static float EitherWay(float reach) => Chance.Value < 0.5f ? reach : -reach;
    }

    private void AddRandomFish(Vector3 position) => fishes.Add(FishGfxGame.Create(Chance.Pick(availablePrototypes), this, position));

    private void EndCatch()
    {
        (FishToSurface, FishAtSurface, recalcFishesIn) = (null, null, 0);
        Manager.StopSound(SoundName.FishCaught);
    }
}
