using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Offers the tanks that <see cref="AquaSelectionList"/> was filled with, and perhaps the storage. Its opener closes it.</summary>
public sealed class AquaSelectWindow : MR3WindowFullscreen
{
    private ItemScroller2 list = null!;
    private SceneObject storage = null!;
    private Parameter? parameter;

    public static AquaSelectWindow Build()
    {
        var window = new AquaSelectWindow();
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.AquaSelection,
            Stack(TankCard.List(ItemLists.AquaSelection).As(out window.list)).Tall(),
            Actions(SecondaryButton(Key("aquariumselect.storage"), "storage").OnTopClick(window.PutIntoStorage)).AsObject(out window.storage))
            .Build(window);
    }

    public static WindowBase Open(Action? onPutIntoStorage = null) => FullscreenWindowTypes.AquaSelection.Open(new Parameter(onPutIntoStorage));

    /// <summary>Closes the window if it is open.</summary>
    public static void CloseIfOpen() => WindowManager.Instance.CloseTopMostNowOrLater(FullscreenWindowTypes.AquaSelection.GetPrefabName());

    /// <param name="item">What is to be stored.</param>
    /// <param name="onSuccess">Runs when it was, or could be.</param>
    /// <param name="onError">Runs when not.</param>
    /// <param name="invokeCallbackOnly">True only asks whether it can be stored.</param>
    public static void DoPutIntoStorage(ItemBase item, Action? onSuccess, Action<string, ResultErrorTypes>? onError, bool invokeCallbackOnly)
    {
        ItemPrototypeBase prototype = item.ItemPrototype;
        GameExchange.ToLogic.RequestPutIntoStorage(item, new ResultCallback<StorageItemBase?>(OnStored, onError), invokeCallbackOnly);

        void OnStored(StorageItemBase? stored)
        {
            onSuccess?.Invoke();
            if (!invokeCallbackOnly)
                AnalyticsHelper.LogItemIntoStorage(prototype);
        }
    }

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters);
        storage.SetActive(parameter?.OnPutIntoStorage is not null);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        list.RememberPosition();
    }

    private void PutIntoStorage()
    {
        if (DoubleClick.Accept())
            parameter?.OnPutIntoStorage?.Invoke();
    }

    public sealed record Parameter(Action? OnPutIntoStorage);
}
