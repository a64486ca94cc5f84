namespace Marindel3.Gfx;

/// <summary>A field of water heights in which dents spread as rings and die away, over a slow swell that never ends.</summary>
public sealed class RippleSimulator(int rows, int cols)
{
    private const float StepsPerSecond = 50;

    /// <summary>Each step takes a sixteenth off every height.</summary>
    private const int DampingShift = 4;

    private const float SwellPerCell = 0.05f;

    // The swell is the sum of two waves, each of which depends on a single number.
    private readonly float[] swellDown = new float[cols];
    private readonly float[] swellAcross = new float[cols];

    private short[] current = new short[rows * cols];
    private short[] previous = new short[rows * cols];
    private double updateCounter;

    /// <summary>Row by row.</summary>
    public ReadOnlySpan<short> Heights => current;

    /// <summary>Shares a push among the four heights around a point, which is given in cells from the first inner one.</summary>
    public void Splash(Vector2 point, float strength)
    {
        (int column, int row) = (Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y));
        (float right, float up) = (point.X - column, point.Y - row);
        Push(row + 1, column + 1, strength * (1 - right) * (1 - up));
        Push(row + 2, column + 1, strength * (1 - right) * up);
        Push(row + 1, column + 2, strength * right * (1 - up));
        Push(row + 2, column + 2, strength * right * up);
    }

    /// <summary>Takes the steps that are due in this frame, and answers how many those were.</summary>
    public int UpdateStep()
    {
        updateCounter += Time.DeltaTime * StepsPerSecond;
        int due = (int)Math.Round(updateCounter);
        updateCounter -= due;
        for (int i = 0; i < due; i++)
            Step();
        return due;
    }

    private void Push(int row, int column, float amount) =>
        current[Math.Clamp(row, 1, rows - 2) * cols + Math.Clamp(column, 1, cols - 2)] += (short)amount;

    private void Step()
    {
        for (int i = 0; i < cols; i++)
        {
            swellDown[i] = (float)Math.Sin(Time.ElapsedPrecise * 4 + i * SwellPerCell);
            swellAcross[i] = (float)Math.Cos(Time.ElapsedPrecise * 6 + i * SwellPerCell);
        }

        int swell = Chance.Range(5, 7);
        for (int cell = cols; cell < current.Length - cols; cell++)
        {
            int column = cell % cols;
            if (column < 2)
            {
                previous[cell] = 0;
                continue;
            }

            current[cell] += (short)((swellDown[cell / rows] + swellAcross[column]) * swell);
            int around = current[cell - 1] + current[cell + 1] + current[cell - cols] + current[cell + cols];
            short height = (short)((around >> 1) - previous[cell]);
            previous[cell] = (short)(height - (height >> DampingShift));
        }

        (current, previous) = (previous, current);
    }
}
