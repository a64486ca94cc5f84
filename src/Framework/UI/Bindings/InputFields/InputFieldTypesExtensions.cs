using System.Globalization;
using TessmarV2.DataBinding;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.InputFields;

/// <summary>Parses what the player has typed, by the player's own conventions.</summary>
public static class InputFieldTypesExtensions
{
    /// <summary>False when the text is not of the type, or the store refuses it.</summary>
    public static bool SetValue(this InputFieldTypes type, CompoundDataBinding dataBinding, string input)
    {
        object? value = type switch
        {
            InputFieldTypes.String => input,
            InputFieldTypes.Integer when int.TryParse(input, CultureInfo.CurrentCulture, out var integer) => integer,
            InputFieldTypes.Float when float.TryParse(input, CultureInfo.CurrentCulture, out var real) && float.IsFinite(real) => real,
            InputFieldTypes.Bool when bool.TryParse(input, out var flag) => flag,
            _ => null,
        };
        return value is not null && dataBinding.SetToBinding(value).IsSuccess();
    }
}
