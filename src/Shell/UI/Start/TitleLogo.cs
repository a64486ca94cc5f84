using Tessmar.Host.Widgets;
using Tessmar.Kit;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// The one logo of the loading screen and the intro. It stays on screen from the one to the other, and rises out of the
/// middle to the top while the loading screen fades from the show tank, so that the tank is free to be seen.
/// </summary>
public sealed class TitleLogo : Widget, ITransition
{
    /// <summary>As long as the loading screen takes to fade, so that the logo reaches the top as the tank comes clear.</summary>
    private const float RiseSeconds = StartupOverlay.FadingSeconds;

    /// <summary>Where the loading screen has it: a little above the middle, over what it says it is doing.</summary>
    private static readonly (Vector2 Anchor, Vector2 Offset) Loading = (new(0.5f, 0.5f), new(0, 110));

    /// <summary>Where the intro has it: at the top, clear of the tank.</summary>
    private static readonly (Vector2 Anchor, Vector2 Offset) Intro = (new(0.5f, 1), new(0, -56));

    private CanvasGroup group = null!;
    private bool hasView;
    private float presence = 1;
    private float rise;
    private float presenceWanted = 1;
    private float riseWanted;
    private float fadeSeconds = HudModifiers.FadeSeconds;

    /// <summary>The logo as the loading screen shows it.</summary>
    public static TitleLogo Create()
    {
        LayoutGroup logo = TitleScreen.Logo().Pin(Anchor.Center).Untouchable();
        var title = logo.Attach(new TitleLogo { group = logo.GetComponent<CanvasGroup>()! });
        title.Place();
        return title;
    }

    /// <summary>Follows the HUD from the loading screen through the intro into the game.</summary>
    public void OnHudVisibilityChanged(HudVisibilities visibility)
    {
        bool isTitled = visibility is HudVisibilities.Startup or HudVisibilities.IntroVisible;
        presenceWanted = isTitled ? 1 : 0;

        // Leaving, it fades where it is, and as fast as the view that it leaves.
        if (isTitled)
            riseWanted = visibility == HudVisibilities.IntroVisible ? 1 : 0;
        fadeSeconds = riseWanted == 0 ? StartupOverlay.FadingSeconds : HudModifiers.FadeSeconds;

        // The first view is taken at once, and out of sight the logo goes straight to where it will appear.
        if (!hasView)
            (hasView, presence, rise) = (true, presenceWanted, riseWanted);
        if (presence == 0)
            rise = riseWanted;

        Show();
        if (presence != presenceWanted || rise != riseWanted)
            Run(this);
    }

    bool ITransition.Advance(float unscaledSeconds)
    {
        // On the game's frame time, as the overlays fade: after a long frame both have gone equally far.
        float seconds = Time.DeltaTime;
        presence = Scalar.MoveTowards(presence, presenceWanted, seconds / fadeSeconds);
        rise = Scalar.MoveTowards(rise, riseWanted, seconds / RiseSeconds);
        Show();
        return presence != presenceWanted || rise != riseWanted;
    }

    private void Show()
    {
        group.Alpha = presence;
        SceneObject.SetActive(presence > 0);
        Place();
    }

    private void Place()
    {
        // Eased at both ends, as something lifted.
        float share = rise * rise * (3 - 2 * rise);
        RectTransform rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Lerp(Loading.Anchor, Intro.Anchor, share);
        rect.AnchoredPosition = Vector2.Lerp(Loading.Offset, Intro.Offset, share);
    }
}
