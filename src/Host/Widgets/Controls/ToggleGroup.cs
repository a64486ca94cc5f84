namespace Tessmar.Host.Widgets;

/// <summary>Toggles that exclude each other, such as tabs.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            if (Members[i] != chosen)
            {
                Members[i].IsOn = false;
            }
        }
    }
}
