/*
 * Displays a tank's picture and water badge, and follows one tank at a time for changes. Show
 * moves the listener from the former tank to the new one, and OnDestroy removes the last. The
 * owner's callback is expected to call Show again if the picture is to be refreshed.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A tank's photograph with the badge of its water. It tells its owner when the tank announces a change.</summary>
public sealed class TankPicture : Component
{
    private Image photo = null!;
    private WaterTypesInfo water = null!;
    private Action onChanged = null!;
    private AquariumBase? tank;

    public static TankPicture Create(Action onChanged)
    {
        var picture = new TankPicture { onChanged = onChanged };
        return Showcase(
            Picture().Cropped(Theme.Surface.Showcase.Radius).Fill().As(out picture.photo),
            WaterTypesInfo.Create(Theme.Size.SmallControl).As(out picture.water).Pin(Anchor.TopLeft, Theme.Space.Small, Theme.Space.Small))
            .Attach(picture);
    }

    public void Show(AquariumBase? shown)
    {
        // Showing the same tank again refreshes the picture without registering the listener
        // twice.
        if (shown != tank)
        {
            tank?.SelfBinding.DeregisterChangeListener(onChanged);
            tank = shown;
            tank?.SelfBinding.RegisterChangeListener(onChanged);
        }

        // A tank without an icon of its own uses its prototype's; no tank gives no sprite.
        photo.Sprite = tank?.Icon ?? tank?.ItemPrototype.Icon;
        if (tank is not null)
            water.SetWaterTypes(tank.WaterType);
    }

    /// <summary>
    /// Otherwise the tank would go on calling the owner of a destroyed picture.
    /// </summary>
    protected override void OnDestroy() => tank?.SelfBinding.DeregisterChangeListener(onChanged);
}
