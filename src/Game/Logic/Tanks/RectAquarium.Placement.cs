using Marindel3.Gfx;

namespace Marindel3.Logic;

public sealed partial class RectAquarium
{
    /// <summary>The depth of the strip along the front glass that is kept free for eggs.</summary>
    public const float SpaceForEggs = 1.5f;

    public const float MaxYPosForDeco = 20;

    private const int AnglesToTry = 4;
    private const int CellsPerSide = 4;
    private const int TriesPerCell = 4;
    private const float PlacementGap = 0.25f;

    /// <summary>Whether the decoration sticks out of the tank or into another one, leaving aside those that it is stacked with.</summary>
    public bool IsDecoOverlapping(Decoration deco, IDecorationView? basementDecoGfx, IEnumerable<IDecorationView>? childs)
    {
        if (deco.Position.Y > MaxYPosForDeco || deco.IsOutOfBounds(this))
            return true;

        foreach (var other in decorations)
        {
            bool stackedWith = other.Gfx is IDecorationView view && (view == basementDecoGfx || childs?.Contains(view) == true);
            if (other != deco && !stackedWith && Collide(deco, other))
                return true;
        }

        return false;
    }

    /// <summary>Looks for a free patch of floor, from the back row to the front. Leaves the decoration alone if there is none.</summary>
    public bool PlaceDecoAtNewValidPosition(Decoration decoration)
    {
        for (int attempt = 0; attempt < AnglesToTry; attempt++)
        {
            float angle = Chance.Range(0f, 360f);
            foreach (var position in CandidatePositions(decoration.PlacementRectAtOrigin(angle)))
            {
                var spheres = Array.ConvertAll(
                    decoration.PlaceSpheresAtOrigin, sphere => HelperGfx.Sphere.RotateAroundOriginYAndTranslate(sphere, angle, position));
                if (decorations.Exists(other => other != decoration && other.CheckPlacementCollisionXZ(spheres, PlacementGap)))
                    continue;

                decoration.Position = position;
                decoration.Rotation = new Vector3(0, angle, 0);
                return true;
            }
        }

        return false;
    }

    /// <summary>Reorders the list so that every decoration comes after the one that it now stands on.</summary>
    public void DecoBasementInfoChanged()
    {
        foreach (var decoration in decorations.ToArray())
        {
            if (decoration.Gfx is IDecorationView { Basement: { } basement })
                PutBasementBelowChild(basement, decoration);
        }
    }

    private static bool Collide(Decoration a, Decoration b)
    {
        foreach (var sphere in a.PlaceSpheres)
        {
            if (b.HasSphereCollision(sphere))
                return true;
        }

        return false;
    }

    private bool FindPlace(Decoration decoration) =>
        (decoration.HasPlace && !IsDecoOverlapping(decoration, null, null)) || PlaceDecoAtNewValidPosition(decoration);

    private IEnumerable<Vector3> CandidatePositions(Rect footprint)
    {
        float stepX = (Dimension.X - footprint.Width) / CellsPerSide;
        float stepZ = (Dimension.Z - SpaceForEggs - footprint.Height) / CellsPerSide;
        if (stepX < 0 || stepZ < 0)
            yield break;

        for (int attempt = 0; attempt < CellsPerSide * CellsPerSide * TriesPerCell; attempt++)
        {
            var (row, column) = Math.DivRem(attempt / TriesPerCell, CellsPerSide);
            float x = stepX * column + Chance.Range(0, stepX) - footprint.X;
            float z = stepZ * row + Chance.Range(0, stepZ) - footprint.Y;
            yield return new Vector3(x, 0, z);
        }
    }

    private void PutBasementBelowChild(Decoration basement, Decoration child)
    {
        int childIndex = decorations.IndexOf(child);
        if (basement == child)
        {
            Log.Warning("basement==child should not happen");
        }
        else if (childIndex < decorations.IndexOf(basement))
        {
            decorations.Remove(basement);
            decorations.Insert(childIndex, basement);
        }
    }
}
