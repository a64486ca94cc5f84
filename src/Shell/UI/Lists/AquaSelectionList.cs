using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI.Lists;

/// <summary>Fills the list of tanks that something can be moved to.</summary>
public static class AquaSelectionList
{
    /// <summary>Tests whether the thing can go into storage instead, or puts it there.</summary>
    public delegate void StorageOption(bool onlyTest, ResultCallback callback);

    /// <summary>Answers whether there is a tank to choose. If not, it says so, and offers the storage where that would work.</summary>
    public static bool ApplyOrShowEmptyInfo(
        IReadOnlyList<AquariumBase>? tanks, Action<AquariumBase> onSelected, StorageOption? storageOption =
            null, bool showPublicationTime = false)
    {
        if (tanks is [_, ..])
        {
            ItemLists.AquaSelection.Apply(applyLeftIndex: true, tanks, parameter: new Parameter(onSelected, showPublicationTime));
            return true;
        }

        string noTank = Texts.Get("aquariumselect.nomatching");
        void Explain() => MessageWindow.ShowOkay(MessageWindow.InfoTitle, noTank);
        void OfferStorage() => MessageWindow.ShowOkay(
            MessageWindow.InfoTitle, noTank + Texts.Get("aquariumselect.nomatching.storage"), () => storageOption(
                onlyTest: false, new ResultCallback()));

        if (storageOption is null)
        {
            Explain();
        }
        else
        {
            storageOption(onlyTest: true, new ResultCallback(OfferStorage, (_, _) => Explain()));
        }

        return false;
    }

    /// <summary>What the rows of the list are handed.</summary>
    public sealed record Parameter(Action<AquariumBase> OnSelected, bool ShowPublicationTime);
}
