/*
 * Averages the frame rate over short intervals and writes it to a text field. StartInternal
 * resolves the format and sets the countdown; UpdateInternal then adds one rate per frame until
 * the time is up, shows the mean and starts over.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.Localisation;
using TessmarV2.UI.Texts;

namespace TessmarV2.UI.FrameRate;

/// <summary>Shows the mean of the recent frames' rates. It hides itself on waking, until somebody activates it.</summary>
public sealed class FrameRateCounter : HostBehaviourExtensionBaseWithUpdate
{
    private const string DefaultFormat = "fps: {0:F1}";

    private string format = DefaultFormat;
    private float rateSum;
    private int frames;
    private float timeLeft;

    /// <summary>Seconds between two readings.</summary>
    public float UpdateInterval { get; set; } = 0.5f;

    public Text? TextField { get; set; }

    public TextBindingSpecification? BindingSpecification { get; set; }

    protected override void AwakeInternal() => SceneObject.SetActive(false);

    protected override void StartInternal()
    {
        timeLeft = UpdateInterval;
        // Resolved here and then kept, so a later change of language or of a bound parameter does
        // not reach the format.
        format = (BindingSpecification is null ? null : TextBindingBase.GetText(new(BindingSpecification))) ?? DefaultFormat;
    }

    protected override void UpdateInternal()
    {
        // A frame of no duration would make the division below yield infinity and spoil the sum.
        if (Time.DeltaTime <= 0)
        {
            return;
        }

        timeLeft -= Time.DeltaTime;
        // Each frame weighs the same, however long it took: frames of 0.01 s and 0.03 s give (100
        // + 33.3) / 2, about 66.7.
        rateSum += 1 / Time.DeltaTime;
        frames++;
        if (timeLeft <= 0)
        {
            TextField?.Value = LanguageDefinitions.TryFormat(format, [rateSum / frames]) ?? "";
            (rateSum, frames, timeLeft) = (0, 0, UpdateInterval);
        }
    }
}
