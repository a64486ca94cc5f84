namespace Marindel3.Logic;

/// <summary>
/// What sets one fish apart from others of its species: nine values from -1 to 1 in steps of 0.1.
/// They are saved as one letter each, A to U, between double brackets after the creature's id.
/// </summary>
public sealed class CreatureFishPhenotypeParameters
{
    public const string StartMarker = "((";
    public const string EndMarker = "))";

    private const int ValueCount = 9;
    private const int ShapeValueCount = 6;
    private const int StepsPerUnit = 10;
    private const char NeutralLetter = 'K';
    private const int CodeLengthV1 = 10;
    private const int CodeLengthV2 = 13;
    private const float WildSpread = 0.5f;
    private const float MutationSpread = 1.1f;

    private readonly float[] values = new float[ValueCount];

    /// <summary>Values that are not given are neutral.</summary>
    private CreatureFishPhenotypeParameters(IReadOnlyList<float> raw)
    {
        var letters = new char[ValueCount];
        for (int i = 0; i < ValueCount; i++)
            values[i] = GetValidValue(i < raw.Count ? raw[i] : 0, out letters[i]);
        Code = StartMarker + new string(letters) + EndMarker;
    }

    public float TailFinValue => values[0];
    public float BackFinValue => values[1];
    public float AnalFinValue => values[2];
    public float PectoralFinValue => values[3];
    public float BmiValue => values[4];
    public float HeightValue => values[5];
    public float XTexOffset => values[6];
    public float YTexOffset => values[7];
    public float TexScale => values[8];
    public string Code { get; }

    public static float GetValidValue(float input, out char code)
    {
        int step = Scalar.RoundToInt(Math.Clamp(input, -1, 1) * StepsPerUnit);
        code = (char)(NeutralLetter + step);
        return (float)step / StepsPerUnit;
    }

    public static float GetValueFromCode(char code) => GetValidValue((float)(code - NeutralLetter) / StepsPerUnit, out _);

    /// <summary>From the values in the order of the properties.</summary>
    public static CreatureFishPhenotypeParameters Create(params float[] values) => new(values);

    /// <summary>None for a malformed code. Old codes have no pattern letters.</summary>
    public static CreatureFishPhenotypeParameters? Create(string? codeString)
    {
        if (codeString is not ['(', '(', .., ')', ')'] || codeString.Length < CodeLengthV1)
            return null;

        int count = codeString.Length >= CodeLengthV2 ? ValueCount : ShapeValueCount;
        return new CreatureFishPhenotypeParameters([.. codeString.Substring(StartMarker.Length, count).Select(GetValueFromCode)]);
    }

    /// <summary>A bought fish varies in shape only; patterns shift through breeding.</summary>
    public static CreatureFishPhenotypeParameters GetRandom() =>
        new([.. Enumerable.Range(0, ShapeValueCount).Select(_ => Chance.Range(-WildSpread, WildSpread))]);

    public static CreatureFishPhenotypeParameters Merge(CreatureFishPhenotypeParameters? a, CreatureFishPhenotypeParameters? b) =>
        new([.. Enumerable.Range(0, ValueCount).Select(i => RandomMergeFactor(a?.values[i] ?? 0, b?.values[i] ?? 0))]);

    /// <summary>Maps -1, 0 and 1 to the minimum, the neutral value and the maximum.</summary>
    public static float GetRealValue(float value, float min, float max, float nullValue) =>
        Scalar.Lerp(nullValue, value < 0 ? min : max, MathF.Min(MathF.Abs(value), 1));

    private static float RandomMergeFactor(float a, float b) => (a + b + Chance.Range(-MutationSpread, MutationSpread)) / 3;
}
