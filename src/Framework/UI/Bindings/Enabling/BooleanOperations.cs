namespace TessmarV2.UI.General;

/// <summary>How several flags make one.</summary>
public enum BooleanOperations
{
    And,
    Or,
}
