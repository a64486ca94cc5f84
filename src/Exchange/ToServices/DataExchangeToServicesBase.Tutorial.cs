using TessmarV2.MR3.UI;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    /// <summary>Shows each tutorial step when its moment has come.</summary>
    public abstract class TutorialServicesBase
    {
        /// <summary>Called every frame.</summary>
        public abstract void Update();

        public abstract void OnWindowOpens(WindowTypes windowType);
        public abstract void OnWindowCloses(WindowTypes windowType);
        public abstract void OnUIButtonClicked(UIButtonTypes buttonType);
        public abstract void OnLevelChanged(long level);

        public abstract void ShowManually(TutorialTypes type);
        public abstract void SetFinished(TutorialTypes type);
        public abstract List<TutorialTypes> GetFinishedSteps();
        public abstract void SetFinishedSteps(List<TutorialTypes> steps);
        public abstract void Reset();
    }

    /// <summary>Messages that are shown once, at a quiet moment.</summary>
    public abstract class SpecialMessagesServicesBase
    {
        /// <returns>Whether a message was due and is now shown.</returns>
        public abstract bool ShowAny();

        public abstract void ShowAutoSaveMessageIfNeeded(bool delayIfAnyWindowOpen);
        public abstract void OnWindowCloses(WindowTypes windowType);
        public abstract List<SpecialMessageTypes> GetFinishedMessages();
        public abstract void SetFinishedMessages(List<SpecialMessageTypes> messages);
    }
}
