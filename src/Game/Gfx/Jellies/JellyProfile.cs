namespace Marindel3.Gfx;

/// <summary>The outline of a jellyfish. Points are radius and height, and curves run from the top of the bell (0) to its rim (1).</summary>
internal static class JellyProfile
{
    extension(JellyGfxData look)
    {
        public Vector2 OuterTentacleStart => look.GetInnerPoint(look.OuterTentacleRelativeStartPos);

        public Vector2 InnerTentacleStart => look.GetInnerPoint(look.InnerTentacleRelativeStartPos);

        public float BellRadius => MathF.Max(look.BezierBottomPoint.X, (look.BezierBottomPoint.X + look.BezierOuterControlPoint.X) / 2);

        public float LongestTentacle => MathF.Max(
            (look.OuterTentacleSteps - 1) * look.OuterTentacleHeightPerStep,
            (look.InnerTentacleSteps - 1) * look.InnerTentacleHeightPerStep);

        public Vector2 GetOuterPoint(float t) => Bezier(look.BezierOuterTopPoint, look.BezierOuterControlPoint, look.BezierBottomPoint, t);

        public Vector2 GetInnerPoint(float t) =>
            Bezier(look.BezierInnerTopPoint, look.BezierInnerTopControlPoint, look.BezierBottomPoint, t);

        public float InnerTentacleAngle(int tentacle) => tentacle * MathF.Tau / look.InnerTentacleCount + look.InnerTentacleRadStartOffset;

        /// <summary>How far the scalloped rim is drawn in and up at an angle.</summary>
        public Vector2 WaveAt(float angle) => new Vector2(-1, 1) * look.WaveAmount * MathF.Abs(MathF.Cos(angle * look.NumWaves));
    }

    private static Vector2 Bezier(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
}
