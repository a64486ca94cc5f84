namespace Marindel3.Logic;

public sealed partial class Manager
{
    public static IViewFactory? Views
    {
        get => State.Views;
        set => State.Views = value;
    }

    public static IThumbnails? Thumbnails
    {
        get => State.Thumbnails;
        set => State.Thumbnails = value;
    }

    /// <summary>The camera of the tank on display, the player's own or another.</summary>
    public static IAquariumCamera? CurrentAquariumCamera
    {
        get => State.Camera;
        internal set => State.Camera = value;
    }

    public static bool IsTopView
    {
        get => CurrentAquariumCamera is IRectAquariumCamera { IsTopViewMode: true };
        set => (CurrentAquariumCamera as IRectAquariumCamera)?.IsTopViewMode = value;
    }

    /// <summary>Set while a window hides the tank. The simulation goes on; the views rest.</summary>
    public static bool RendererPaused
    {
        get => State.RendererPaused;
        set
        {
            State.RendererPaused = value;
            CurrentAquariumCamera?.SceneObject.SetActive(!value);
            Views?.SetRendererPaused(value);
            Player.CurrentAquarium?.Pause(value);
        }
    }

    public static bool UseDynamicShadows
    {
        get => State.UseDynamicShadows;
        set
        {
            State.UseDynamicShadows = value;
            Views?.RefreshDynamicShadowCamera();
        }
    }

    public static bool UseFishShininess
    {
        get => State.UseFishShininess;
        set
        {
            State.UseFishShininess = value;
            if (value)
                GetCurrentAquariumGfx()?.RefreshSkyBox();
            GetCurrentAquariumGfx()?.RefreshFishShininess();
        }
    }

    /// <summary>The intro's, a demo or a friend's tank, while it is shown in place of the player's own.</summary>
    public Aquarium? CurrentFriendAquarium { get; private set; }

    /// <summary>The player's own tank, which comes back when the other one is hidden.</summary>
    public Aquarium? PreviousCurrentAquarium { get; internal set; }

    public bool ShowsFriendAquarium => CurrentFriendAquarium is not null;

    public static IAquariumView? GetCurrentAquariumGfx() => (Player.CurrentAquarium ?? State.Instance?.CurrentFriendAquarium)?.View;

    /// <summary>Builds the tank of a record and shows it. None, and nothing shown, when the record is not that of a known tank.</summary>
    public Aquarium? ShowFriendAquarium(ItemPersister? record)
    {
        if (record is null)
            return null;

        var tank = record is AquariumPersister tankRecord ? Aquarium.Restore(tankRecord, Player.DummyFriendPlayer) : null;
        ShowFriendAquarium(tank);
        return tank;
    }

    public void ShowFriendAquarium(Aquarium? tank)
    {
        if (tank is null)
        {
            HideFriendAquarium();
            return;
        }

        CurrentFriendAquarium?.DestroyGfx();
        CurrentFriendAquarium = tank;
        PreviousCurrentAquarium = Player.CurrentAquarium ?? PreviousCurrentAquarium;
        Player.CurrentAquarium = null;
        PutOnDisplay(tank);
        Views?.RefreshDynamicShadowCamera();
    }

    /// <summary>Makes the player's own tank current again. Its views wait for <see cref="CreateCurrentAquariumGfx"/>.</summary>
    public void HideFriendAquarium()
    {
        if (CurrentFriendAquarium is { } shown)
        {
            shown.DestroyGfx();
            RendererPaused = true;
            CurrentFriendAquarium = null;
        }

        Player.CurrentAquarium ??= PreviousCurrentAquarium;
        PreviousCurrentAquarium = null;
    }

    /// <summary>Makes sure that the current tank is on display, building its views behind a please-wait window if need be.</summary>
    public void CreateCurrentAquariumGfx()
    {
        if (Player.CurrentAquarium is not { } tank || IsMiniGameRunning)
            return;

        if (tank.Gfx is not null || Views is null)
            PutOnDisplay(tank);
        else
            DataExchangeToUI.RunAsLongOperation(DisplayCurrentAquarium);
    }

    private static void PutOnDisplay(Aquarium tank)
    {
        tank.CreateGfx();
        CurrentAquariumCamera = tank.View?.MyCamera;
        RendererPaused = false;
    }

    /// <summary>Runs a few frames after it was asked for, by when the player may have moved on.</summary>
    private void DisplayCurrentAquarium()
    {
        if (Player.CurrentAquarium is { } tank && !IsMiniGameRunning)
            PutOnDisplay(tank);
    }
}
