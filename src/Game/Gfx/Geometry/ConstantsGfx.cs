namespace Marindel3.Gfx;

/// <summary>
/// Numbers that the views share. A smoothing step at 60 Hz is <c>v = Fac * v + FacInv * target</c>; the Fps30 pair gives the same decay
/// in steps of a thirtieth of a second.
/// </summary>
public static class ConstantsGfx
{
    public const float PI2 = MathF.Tau;
    public const float PIdiv2 = MathF.PI / 2;
    public const float PI3div2 = 3 * MathF.PI / 2;
    public const float DefaultFixedDeltaTime = 1f / 30f;
    public const float WatersurfaceFixedDeltaTime = 1f / 30f;

    public const float Fac80 = 0.8f;
    public const float Fac80Inv = 1 - Fac80;
    public const float Fac80Fps30 = Fac80 * Fac80;
    public const float Fac80InvFps30 = 1 - Fac80Fps30;

    public const float Fac90 = 0.9f;
    public const float Fac90Inv = 1 - Fac90;
    public const float Fac90Fps30 = Fac90 * Fac90;
    public const float Fac90InvFps30 = 1 - Fac90Fps30;

    public const float Fac95 = 0.95f;
    public const float Fac95Inv = 1 - Fac95;
    public const float Fac95Fps30 = Fac95 * Fac95;
    public const float Fac95InvFps30 = 1 - Fac95Fps30;

    public const float Fac99 = 0.99f;
    public const float Fac99Inv = 1 - Fac99;
    public const float Fac99Fps30 = Fac99 * Fac99;
    public const float Fac99InvFps30 = 1 - Fac99Fps30;
}
