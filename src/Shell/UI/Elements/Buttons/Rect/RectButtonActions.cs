using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Events;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of rect buttons. A type without one is handled by its owner.</summary>
internal static class RectButtonActions
{
    public static Action? For(RectButtonTypes type) => type switch
    {
        EditDecoStacking => () => Switch(type, (wanted, done) => GameExchange.ToLogic.DecorationCurrentlyEdited?.RequestStacking(wanted, done), null),
        EditDecoUnselectItem => GameExchange.ToLogic.RequestResetDecorationCurrentlyEdited,
        NextCreatureInfo => Raise("CreatureInfoWindow.Next"),
        PreviousCreatureInfo => Raise("CreatureInfoWindow.Previous"),
        NextFilterInfo => Raise("FilterInfoWindow.Next"),
        PreviousFilterInfo => Raise("FilterInfoWindow.Previous"),
        NextAquaInfo => Raise("AquaInfoWindow.Next"),
        PreviousAquaInfo => Raise("AquaInfoWindow.Previous"),
        >= SaltwaterFilterShop and <= TankFilterShop => Check(type),
        _ when RectButtonLists.Languages.Contains(type) => Check(type),
        _ when type.GetDefinition().Shape == RectButtonShapes.Filter => () => type.AlterStateBindingTo(type.GetStateBindingValue().Toggle()),
        _ => null,
    };

    private static Action Raise(string eventName) => () => EventManager.Instance.Invoke(eventName);

    private static Action Check(RectButtonTypes type) => () => type.AlterStateBindingTo(RectButtonStates.Checked);

    /// <summary>Asks for the opposite of the button's state. The state follows only when the logic agrees.</summary>
    private static void Switch(RectButtonTypes type, Action<bool, ResultCallback> request, Action<string, ResultErrorTypes>? onError)
    {
        if (type.GetStateBindingValue().Toggle().ToBool() is { } wanted)
        {
            request(wanted, new ResultCallback(() => type.AlterStateBindingTo(wanted.ToRectButtonStates()), onError));
        }
    }
}
