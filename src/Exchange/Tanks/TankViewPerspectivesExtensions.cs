namespace TessmarV2.MR3.DataExchange;

/// <summary>Switches between the views of a tank.</summary>
public static class TankViewPerspectivesExtensions
{
    public static TankViewPerspectives Toggle(this TankViewPerspectives perspective) =>
        perspective == TankViewPerspectives.Front ? TankViewPerspectives.Top : TankViewPerspectives.Front;
}
