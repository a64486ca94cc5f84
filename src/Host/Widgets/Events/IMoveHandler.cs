namespace Tessmar.Host.Widgets;

/// <summary>Takes the arrow keys while its object is selected; a held key repeats.</summary>
public interface IMoveHandler
{
    void OnMove(EventData data);
}
