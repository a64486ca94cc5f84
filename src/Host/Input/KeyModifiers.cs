namespace Tessmar.Host.Input;

/// <summary>The modifier keys held with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
    Alt = 4,
}
