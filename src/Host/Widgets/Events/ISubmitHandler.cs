namespace Tessmar.Host.Widgets;

/// <summary>Takes Enter, Space or a gamepad's south button while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(EventData data);
}
