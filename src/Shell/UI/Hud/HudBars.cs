using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// Small bars that follow the creatures: how full they are while feeding, how grown while inspecting. They lie under the
/// HUD's controls, and a bar that would show through the glass of one is left out until its creature swims clear.
/// </summary>
public sealed class HudBars : Widget
{
    public const int MaxBars = 30;

    /// <summary>An empty bar would not show its warning colour.</summary>
    private const float LeastFill = 0.08f;

    private readonly List<CreatureBase> creatures = [];
    private readonly List<Bar> bars = [];
    private readonly List<Rect> covered = [];
    private Component[] edges = [];

    /// <summary>Found once the edges have been built; those hidden at the moment cover nothing.</summary>
    private Selectable[] Controls => field ??= [.. edges.SelectMany(edge => edge.GetComponentsInChildren<Selectable>(includeInactive: true))];

    private DataBindingManagerMR3 Bindings => field ??= UIManagerMR3.Instance.DataBinding;

    /// <param name="edges">The parts of the HUD above the bars whose controls they keep out from under.</param>
    public static HudBars Create(params Component[] edges) =>
        Layer().Untouchable().Attach(new HudBars { edges = edges }).Named(nameof(HudBars));

    protected override void Awake() => Bindings.CurrentTankUpdated += OnTankUpdated;

    protected override void LateUpdate()
    {
        HUDModes mode = Bindings.HudMode;
        bool isOn = mode is HUDModes.Feed or HUDModes.EditFish && Bindings.HudVisibility.ShowAdsInRealGame();
        FindCoveredPlaces();
        for (int i = 0; i < bars.Count; i++)
        {
            CreatureBase? creature = isOn && i < creatures.Count ? creatures[i] : null;
            Vector2? place = creature is null || (mode == HUDModes.Feed && creature.IsEgg) ? null : creature.BarPosition;
            if (place is not null)
                Show(bars[i], creature!, place.Value, mode);
            bars[i].Meter.SceneObject.SetActive(place is not null && !IsCovered(bars[i].Meter.RectTransform.ScreenRect));
        }
    }

    private static Color ColorOfSaturation(float saturation) => saturation switch
    {
        < 0.25f => Theme.Bad,
        < 0.6f => Theme.Accent,
        _ => Theme.Good,
    };

    private void FindCoveredPlaces()
    {
        covered.Clear();
        foreach (Selectable control in Controls)
        {
            if (control.SceneObject.ActiveInHierarchy)
                covered.Add(control.RectTransform.ScreenRect);
        }
    }

    private bool IsCovered(Rect bar)
    {
        foreach (Rect place in covered)
        {
            if (place.Overlaps(bar))
                return true;
        }

        return false;
    }

    private void Show(Bar bar, CreatureBase creature, Vector2 place, HUDModes mode)
    {
        bool isFeeding = mode == HUDModes.Feed;
        bar.Meter.RectTransform.AnchoredPosition = place * RectTransform.Rect.Size;
        bar.Meter.Value = MathF.Max(LeastFill, isFeeding ? creature.Saturation : creature.Size);
        bar.Meter.TargetGraphic?.Color = isFeeding ? ColorOfSaturation(creature.Saturation) : Theme.Aqua;
        bar.BreedMarker.SetActive(!isFeeding && creature.CanBreed);
    }

    private void OnTankUpdated(AquariumBase tank)
    {
        creatures.Clear();
        creatures.AddRange(tank.Creatures.Take(MaxBars));
        while (bars.Count < creatures.Count)
        {
            Slider meter = Meter(Theme.Good, 18).Anchored(Anchor.BottomLeft, 84, 18)
                .Holding(Icon("heart-red", 34).Pin(Anchor.Right, -36).AsObject(out SceneObject marker)).Hidden().AddTo(this);
            meter.RectTransform.Pivot = new Vector2(0.5f, 0);
            bars.Add(new Bar(meter, marker));
        }
    }

    private sealed record Bar(Slider Meter, SceneObject BreedMarker);
}
