namespace Tessmar.Host.Input;

/// <summary>A place to cut and copy text to.</summary>
internal interface IClipboard
{
    string Text { get; set; }
}
