/*
 * Answers requests for settings and for values such as the cohort and the language, and passes
 * window and button events on to the services. Settings are kept in the shared registry, so the
 * logic must register its persistence settings before PersistenceSettings is read. Cohort and
 * CurrentLocalisation do their work inside the property accessors.
 */
using TessmarV2.Analytics;
using TessmarV2.DataBinding;
using TessmarV2.Input;
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.MR3.UI;
using TessmarV2.Persistence;
using TessmarV2.Support;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToServicesImplementation
{
    public override InputHandler InputHandler => InputHandler.Instance;

    public override PersistenceSettings PersistenceSettings =>
        Registry.PersistenceSettings ?? throw new InvalidOperationException("The logic has not registered its persistence settings.");

    public override string PersistentGameGuid => SupportHandler.GUID;

    public override long AllowCatchGameFromLevel { get; set; } = PersistentServicesState.DefaultCatchGameLevel;

    public override byte Cohort
    {
        // Zero means not drawn yet: the first read draws a cohort and stores it for later reads.
        get => field != 0 ? field : field = PersistentServicesState.DrawCohort();
        set;
    }

    public override SupportedLocalisations CurrentLocalisation
    {
        get;
        set
        {
            // Values that map to the same system language are stored without applying or logging
            // anything. The field is set last, so the property still gives the former value while
            // ApplyLocalisation runs.
            if (value.AsSystemLanguage() != field.AsSystemLanguage())
            {
                LocalisationHelper.ApplyLocalisation(value);
                AnalyticsHandler.LogEvent("language", AnalyticsHelper.EventDataFromString("set", value.ToString()));
            }

            field = value;
        }
    }

    public override void RegisterInputSettings(InputSettings settings) => Registry.InputSettings = settings;

    public override void RegisterPersistenceSettings(PersistenceSettings settings)
    {
        settings.AppendOwnTypes([new PersistentUIData(), new PersistentServicesData()]);
        // A handler that the logic has set is kept; with no analytics settings registered, a
        // missing one stays null.
        settings.AnalyticsHandler ??= Registry.AnalyticsSettings?.Get();
        Registry.PersistenceSettings = settings;
    }

    public override void BlockTouches(bool block) =>
        DataBindingManager.Instance.AddOrGet(InputHandler.BindingNameBlockAllInputBehindUI, false).DataBinding?.AsWritable().DataValue =
            block;

    public override void OnWindowOpens(WindowTypes windowType) => Tutorial.OnWindowOpens(windowType);

    public override void OnWindowCloses(WindowTypes windowType)
    {
        Tutorial.OnWindowCloses(windowType);
        SpecialMessages.OnWindowCloses(windowType);
    }

    public override void OnUIButtonClicked(UIButtonTypes buttonType)
    {
        Ads.OnUIButtonClicked(buttonType);
        Tutorial.OnUIButtonClicked(buttonType);
    }
}
