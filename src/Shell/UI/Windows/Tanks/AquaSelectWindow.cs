/*
 * Lets the player pick a tank for a pending action, or storage where the caller offers it. Choose
 * fills the shared AquaSelection list and then opens the window, whose shelf shows that list;
 * SetParameters receives the storage action and shows or hides its button. The static
 * DoPutIntoStorage methods send the storage requests, as a test or for real.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The tanks that something can go to, and perhaps the storage. Whoever opened it closes it when that has worked.</summary>
public sealed class AquaSelectWindow : ShelfWindow
{
    private SceneObject storageChoice = null!;
    private Action? onPutIntoStorage;

    /// <summary>Answers the window, or none if there was no tank to choose and a message has said so.</summary>
    public static WindowBase? Choose(
        IReadOnlyList<AquariumBase>? tanks, Action<AquariumBase> onSelected,
        AquaSelectionList.StorageOption? storageOption = null, bool showPublicationTime = false)
    {
        // The list has to be filled before the window opens over it. A false answer opens nothing,
        // so callers must expect null.
        if (!AquaSelectionList.ApplyOrShowEmptyInfo(tanks, onSelected, storageOption, showPublicationTime))
            return null;

        // Without a storage option the action is null, which hides the button. With one, a click
        // calls it with onlyTest false, so it is a real move.
        return FullscreenWindowTypes.AquaSelection.OpenOrBringForward(
            new Parameter(storageOption is null ? null : () => storageOption(onlyTest: false, new ResultCallback())));
    }

    public static void CloseIfOpen() => WindowManager.Instance.CloseTopMostNowOrLater(FullscreenWindowTypes.AquaSelection.GetPrefabName());

    /// <summary>A test moves nothing, and only answers whether it would work.</summary>
    public static void DoPutIntoStorage(ItemBase item, ResultCallback callback, bool onlyTest)
    {
        // Read before the request, so that OnStored logs the prototype the item had when the move
        // was asked for.
        ItemPrototypeBase prototype = item.ItemPrototype;
        void OnStored(StorageItemBase? stored)
        {
            // A passed test reports success too; the analytics entry is for real moves alone.
            callback.OnSuccess?.Invoke();
            if (!onlyTest)
                AnalyticsHelper.LogItemIntoStorage(prototype);
        }

        GameExchange.ToLogic.RequestPutIntoStorage(item, new ResultCallback<StorageItemBase?>(OnStored, callback.OnError), onlyTest);
    }

    public static void DoPutIntoStorage(CreaturePrototypeBase caught, ResultCallback callback, bool onlyTest) =>
        GameExchange.ToLogic.RequestPutCreatureCaughtIntoStorage(caught, callback, onlyTest);

    public static AquaSelectWindow Build()
    {
        var window = new AquaSelectWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.AquaSelection,
            window.TankShelf(ItemLists.AquaSelection),
            Footer(SecondaryButton(Key("aquariumselect.storage"), "storage").OnClick(window.PutIntoStorage)).AsObject(out window.storageChoice))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // A missing parameter counts as no storage option.
        onPutIntoStorage = ParameterOf<Parameter>(parameters)?.OnPutIntoStorage;
        storageChoice.SetActive(onPutIntoStorage is not null);
    }

    private void PutIntoStorage()
    {
        // The order matters: a click on a covered window is dropped before it reaches the
        // double-click check.
        if (!IsTopMost || !DoubleClick.Accept())
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.StoragePutItemInto);
        onPutIntoStorage?.Invoke();
    }

    public sealed record Parameter(Action? OnPutIntoStorage);
}
