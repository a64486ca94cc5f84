namespace Tessmar.Host.Widgets;

/// <summary>Is told when its object gains or loses the selection.</summary>
public interface ISelectHandler
{
    void OnSelect(EventData data);

    void OnDeselect(EventData data);
}
