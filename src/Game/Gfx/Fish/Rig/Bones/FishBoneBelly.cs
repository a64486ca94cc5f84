namespace Marindel3.Gfx;

/// <summary>A bone that swells and sags when the fish is fed, and shrinks when it starves.</summary>
public sealed class FishBoneBelly : FishBone
{
    private VerticalOffset offset;

    public float MaxZScale { get; set; } = 1.5f;

    public float MaxYDisplace { get; set; } = 0.16666f;

    public float YOffsetPosition { get => offset.Value; set => offset.Apply(Transform, value); }

    /// <param name="bellyPhase">From -1, starved, to 1, full.</param>
    public void SetPhase(float bellyPhase)
    {
        Transform.LocalScale = new Vector3(1f, 1f, 1f + MaxZScale * bellyPhase);
        YOffsetPosition = -MaxYDisplace * bellyPhase;
    }

    public override void ResetBone() => offset = default;
}
