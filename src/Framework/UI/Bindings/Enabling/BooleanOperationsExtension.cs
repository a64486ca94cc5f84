namespace TessmarV2.UI.General;

/// <summary>Combines up to three flags; absent ones take no part.</summary>
public static class BooleanOperationsExtension
{
    public static bool Compute(this BooleanOperations operation, bool parameter1, bool? parameter2 = null, bool? parameter3 = null) =>
        operation == BooleanOperations.And
            ? parameter1 && parameter2 != false && parameter3 != false
            : parameter1 || parameter2 == true || parameter3 == true;
}
