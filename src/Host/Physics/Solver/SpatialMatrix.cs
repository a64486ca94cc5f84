using System.Runtime.CompilerServices;

namespace Tessmar.Host.Physics;

/// <summary>A symmetric 6 by 6 matrix: an inertia, which turns a motion into an impulse, or its inverse.</summary>
[InlineArray(Size)]
internal struct SpatialMatrix
{
    private const int Size = 6;

    private SpatialVector firstRow;

    public readonly SpatialVector Times(in SpatialVector v) =>
        this[0] * v.Angular.X + this[1] * v.Angular.Y + this[2] * v.Angular.Z + this[3] * v.Linear.X + this[4] * v.Linear.Y
        + this[5] * v.Linear.Z;

    public void Add(in SpatialMatrix other)
    {
        for (var row = 0; row < Size; row++)
        {
            this[row] += other[row];
        }
    }

    /// <summary>Adds the product of a vector with itself, times a weight.</summary>
    public void AddOuterProduct(in SpatialVector v, float weight)
    {
        var weighted = v * weight;
        this[0] += weighted * v.Angular.X;
        this[1] += weighted * v.Angular.Y;
        this[2] += weighted * v.Angular.Z;
        this[3] += weighted * v.Linear.X;
        this[4] += weighted * v.Linear.Y;
        this[5] += weighted * v.Linear.Z;
    }

    /// <summary>Inverts a positive definite matrix in place, as if the inertia along the frozen axes were endless.</summary>
    public void Invert(RigidbodyConstraints frozen)
    {
        Span<double> cells = stackalloc double[Size * Size];
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var isFrozen = ((int)frozen & (1 << row | 1 << column)) != 0;
                cells[row * Size + column] = isFrozen ? 0 : column < 3 ? this[row].Angular[column] : this[row].Linear[column - 3];
            }
        }

        for (var pivot = 0; pivot < Size; pivot++)
        {
            Eliminate(cells, pivot);
        }

        for (var row = 0; row < Size; row++)
        {
            this[row] = new SpatialVector(Read(cells[(row * Size)..]), Read(cells[(row * Size + 3)..]));
        }
    }

    /// <summary>One round of Gauss-Jordan elimination. An axis without inertia ends up immovable.</summary>
    private static void Eliminate(Span<double> cells, int pivot)
    {
        var pivotRow = cells.Slice(pivot * Size, Size);
        var inverse = pivotRow[pivot] > 0 ? 1 / pivotRow[pivot] : 0;
        pivotRow[pivot] = 1;
        foreach (ref var cell in pivotRow)
        {
            cell *= inverse;
        }

        for (var index = 0; index < Size; index++)
        {
            var row = cells.Slice(index * Size, Size);
            var factor = row[pivot];
            if (index == pivot || factor == 0)
            {
                continue;
            }

            row[pivot] = 0;
            for (var column = 0; column < Size; column++)
            {
                row[column] -= factor * pivotRow[column];
            }
        }
    }

    private static Vector3 Read(ReadOnlySpan<double> cells) => new((float)cells[0], (float)cells[1], (float)cells[2]);
}
