using Marindel3.Logic;

namespace Marindel3.Gfx;

// While it is edited a decoration is green where it may stand and red where it may not, and it remembers where it was last green.
public partial class DecorationGfx
{
    private const float DegreesPerSecond = 120f;

    private static readonly Color ValidPositionColor = new(0f, 0.8f, 0f, 0.5f);
    private static readonly Color InvalidPositionColor = new(0.8f, 0f, 0f, 0.5f);

    /// <summary>Scratch for what stands on this decoration, from the bottom up.</summary>
    private readonly List<DecorationGfx> stacked = [];

    private Vector3 lastValidPosition;
    private Vector3 lastValidRotation;
    private bool lastValidPutOnTop;
    private bool isRotatingX;
    private bool isRotatingY;
    private bool isRotatingZ;

    /// <summary>Clear while the decoration is not being edited.</summary>
    public Color Tint { get; private set; }

    public bool PutToTop
    {
        get => Logic.PutOnTop;
        set
        {
            if (Logic.PutOnTop == value)
            {
                return;
            }

            Logic.PutOnTop = value;
            if (SettleAndJudge())
            {
                lastValidPutOnTop = Logic.PutOnTop;
            }
        }
    }

    public void SetSelected(bool selected)
    {
        if (selected)
        {
            Judge();
            return;
        }

        isRotatingX = isRotatingY = isRotatingZ = false;
        SetToLastValidPosition();
        ShowTint(Color.Clear);
    }

    /// <summary>Drags the decoration over the floor, as far as the glass allows.</summary>
    public void Move(float deltaX, float deltaZ)
    {
        if (Tank is not { } tank)
        {
            return;
        }

        var (from, low, high) = (Logic.Position, -Logic.MinSize, tank.Dimension - Logic.MaxSize);
        var z = Scalar.Clamp(from.Z + deltaZ, low.Z, high.Z - RectAquarium.SpaceForEggs);
        Logic.Position = new Vector3(Scalar.Clamp(from.X + deltaX, low.X, high.X), from.Y, z);
        TryPose();
    }

    public void SetToLastValidPosition()
    {
        // A selection can outlive its view; by then the decoration may have a place in another tank.
        if (Logic.Gfx != this)
        {
            return;
        }

        (Logic.Position, Logic.Rotation, Logic.PutOnTop) = (lastValidPosition, lastValidRotation, lastValidPutOnTop);
        SettleAndJudge();
    }

    public void StartRotateX() => isRotatingX = GfxData.CanBeRotatedFree;

    public void StartRotateY() => isRotatingY = true;

    public void StartRotateZ() => isRotatingZ = GfxData.CanBeRotatedFree;

    public void EndRotateX() => EndRotation(ref isRotatingX);

    public void EndRotateY() => EndRotation(ref isRotatingY);

    public void EndRotateZ() => EndRotation(ref isRotatingZ);

    private void EndRotation(ref bool isRotating)
    {
        isRotating = false;
        SetToLastValidPosition();
    }

    /// <summary>Seen from above, the buttons trade axes so that each still turns the picture the same way.</summary>
    private void RotateWhileHeld()
    {
        if (isRotatingX)
        {
            Rotate(Vector3.UnitX);
        }

        if (isRotatingY)
        {
            Rotate(Manager.IsTopView && Logic.CanRotateZ ? -Vector3.UnitZ : Vector3.UnitY);
        }

        if (isRotatingZ)
        {
            Rotate(Manager.IsTopView ? Vector3.UnitY : Vector3.UnitZ);
        }
    }

    private void Rotate(Vector3 worldAxis)
    {
        var degrees = DegreesPerSecond * Time.DeltaTime;
        Logic.Rotation = GfxData.CanBeRotatedFree && !GfxData.IsSandFollower
            ? (Quaternion.AngleAxis(degrees, worldAxis) * Quaternion.Euler(Logic.Rotation)).EulerAngles
            : Vector3.UnitY * Scalar.Repeat(Logic.Rotation.Y + degrees * worldAxis.Y, 360f);
        TryPose();
    }

    private void TryPose()
    {
        if (SettleAndJudge())
        {
            RememberPose();
        }
    }

    private void RememberPose() =>
        (lastValidPosition, lastValidRotation, lastValidPutOnTop) = (Logic.Position, Logic.Rotation, Logic.PutOnTop);

    /// <summary>Seats this decoration and then whatever stood on it, which drops if it has lost its support.</summary>
    private bool SettleAndJudge()
    {
        SetYPosition();
        FindStacked();
        foreach (var above in stacked)
        {
            above.SetYPosition();
        }

        return Judge();
    }

    /// <summary>Tints the decoration by whether it may stand where it is, and returns that.</summary>
    private bool Judge()
    {
        FindStacked();
        var isValid = Tank?.IsDecoOverlapping(Logic, basementDecoration, stacked) != true;
        ShowTint(isValid ? ValidPositionColor : InvalidPositionColor);
        return isValid;
    }

    private void FindStacked()
    {
        stacked.Clear();
        var all = Tank?.Decorations;
        for (var i = 0; i < all?.Count; i++)
        {
            if (all[i].Gfx is DecorationGfx other && other.StandsOn(this))
            {
                stacked.Add(other);
            }
        }
    }

    private void ShowTint(Color tint)
    {
        Tint = tint;
        foreach (var material in materials)
        {
            material.SetColor("_LightColor", tint);
        }
    }
}
