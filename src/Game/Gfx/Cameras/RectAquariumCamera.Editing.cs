using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

public sealed partial class RectAquariumCamera
{
    private const float DecoSelectRadius = 0.5f;
    private const int MostShapesUnderPointer = 64;

    // From so far up, the top view is as good as a plan.
    private const float TopViewHeightInTanks = 50;

    // From the front the floor is seen at a slant, so a drag has to move things further in depth than sideways.
    private const float DepthDragGain = 4;

    private const float LeastTopViewRange = 0.01f;

    private const int PanSearchSteps = 16;

    private bool touchBeganOnSelection;
    private Vector2 panBeforeTopView;

    /// <summary>Can only be switched on while decorations are being edited.</summary>
    public bool IsTopViewMode
    {
        get;
        set
        {
            if (value == field || (value && !Player.IsEditDecoMode))
                return;

            field = value;
            LookTarget = null;
            if (value)
                panBeforeTopView = Pan;
            Frame(panBeforeTopView, Zoom);
        }
    }

    /// <summary>
    /// Slides the front view along the tank until a point is as near the middle of the picture as the view's travel allows. The
    /// top view shows the whole floor already.
    /// </summary>
    public void TurnTo(Vector3 point)
    {
        if (IsTopViewMode)
            return;

        // Further along the tank, a point lies further to the left of the picture.
        LookTarget = null;
        (float low, float high) = (-1f, 1f);
        for (int step = 0; step < PanSearchSteps; step++)
        {
            float middle = (low + high) / 2;
            Frame(Pan with { X = middle }, Zoom);
            if (MyCamera.WorldToViewportPoint(point).X < 0.5f)
                low = middle;
            else
                high = middle;
        }

        Frame(Pan with { X = (low + high) / 2 }, Zoom);
    }

    public override void Touched(Vector2 position, bool finished) =>
        touchBeganOnSelection = !finished && Tank.SelectedDecorationGfx is { } selected && DecorationsUnder(position).Contains(selected);

    /// <summary>From the nearest to the furthest.</summary>
    private IEnumerable<ITankDecoration> DecorationsUnder(Vector2 position)
    {
        // A cast ignores the shapes that it starts in, so going on from just inside each hit finds the next.
        const float inwards = 0.01f;
        Ray ray = MyCamera.ScreenPointToRay(position);
        Vector3 origin = ray.Origin;
        for (int found = 0; found < MostShapesUnderPointer; found++)
        {
            if (!PhysicsWorld.Current.SphereCast(
                origin, DecoSelectRadius, ray.Direction, out RaycastHit hit, MyCamera.FarClipPlane, ResourcesGfx.MaskDecoSelect))
                yield break;
            if (hit.Collider.SceneObject.GetComponentInParent<ITankDecoration>() is { } decoration)
                yield return decoration;
            origin += ray.Direction * (hit.Distance + inwards);
        }
    }

    private void Drag(ITankDecoration decoration, Vector2 pixels)
    {
        float distance = Vector3.Distance(Transform.Position, decoration.SceneObject.Transform.Position);
        float height = 2 * distance * MathF.Tan(MyCamera.FieldOfView * Scalar.Deg2Rad / 2);
        float width = height * MyCamera.Aspect;
        Vector2 move = -pixels / Screen.Size * new Vector2(width, IsTopViewMode ? height : DepthDragGain * width);
        decoration.Move(move.X, move.Y);
    }

    private void LookFromAbove()
    {
        float height = TopViewHeightInTanks * Size.Y;
        float angle = MathF.Min(MathF.Atan(Size.Z / height), MathF.Atan(Size.X / height) / MyCamera.Aspect);
        Vector2 seen = new Vector2(MyCamera.Aspect, 1) * MathF.Tan(angle) * height;
        Vector2 range = (Size.XZ - seen) / 2;
        panPerPixel = seen / Screen.Size * new Vector2(Reciprocal(range.X), Reciprocal(range.Y));

        Transform.LocalPosition = new Vector3(Size.X / 2 + Pan.X * range.X, height, Size.Z / 2 - Pan.Y * range.Y);
        Transform.LocalEulerAngles = new Vector3(90, 0, 180);
        MyCamera.FieldOfView = angle * Scalar.Rad2Deg;
        (MyCamera.NearClipPlane, MyCamera.FarClipPlane) = (height - 2 * Size.Y, height + Size.Y);

        // Along the side that fits the screen exactly there is nowhere to go.
        static float Reciprocal(float travel) => travel > LeastTopViewRange ? 1 / travel : 0;
    }
}
