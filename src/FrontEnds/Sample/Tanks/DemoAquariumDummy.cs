/*
 * Wraps an empty tank with a numbered name, and uses its given name as the identifier by which
 * SampleWallpaperLogic finds it.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample demo tank.</summary>
internal sealed class DemoAquariumDummy : DemoAquariumBase
{
    public override string InternalIdentifier => GivenName;
    public override DateTime LastPublicationTime { get; set; }
    public override int HealthValue => 2;

    protected override AquariumBase Source { get; } = new AquariumDummyImpl($"Name {Draw.Next("demo name") - 1}");
}
