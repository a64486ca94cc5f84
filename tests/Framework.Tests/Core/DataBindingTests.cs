/*
 * Checks the central store that keeps values under string keys and tells listeners about changes,
 * together with compound keys that reach into a bound object and bindings that an object creates
 * for itself. Listeners append to one string, so a single comparison shows both who was called and
 * in which order. Refused operations mostly come back as a result code instead of an exception.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataBinding;

namespace Marindel.Tests.Framework.Core;

public sealed class DataBindingTests : WorldTest
{
    private string calls = "";

    private static DataBindingManager Store => DataBindingManager.Instance;

    [Fact]
    public void ListenersHearOnlyChangesAndThoseWithTheValueFirst()
    {
        Store.AddOrGet("coins", 3, Plain, coins => calls += coins);
        Assert.Equal(BindingResults.BindingExists, Store.AddOrGet("coins", 99).Result);
        Store.Set("coins", 3);
        Store.SetValue("coins", 5);
        Store.RemoveListener("coins", Plain);
        Store.Set("coins", 7);

        // Adding gives "p3", setting 5 gives "5p", and 7 is heard by the remaining listener alone.
        // The second AddOrGet and setting 3 again add nothing.
        Assert.Equal("p35p7", calls);
    }

    [Fact]
    public void AnotherTypeChangesNothing()
    {
        Store.AddOrGet("coins", 3);

        // Only the typed Get throws, as it has no result in which to report the mismatch.
        Assert.Throws<InvalidCastException>(() => Store.Get<long>("coins"));
        Assert.Equal(BindingResults.BindingExistsOfOtherType, Store.Remove<long>("coins").Result);
        Assert.Equal(BindingResults.WritingNotPermitted, Store.SetValue("coins", "many").Result);
        Assert.Equal(BindingResults.WritingNotPermitted, Store.SetValue("coins", null).Result);
        Assert.Equal(BindingResults.NoBindingName, Store.AddOrGet("", 1).Result);
        Assert.Equal(3, Store.GetValue("coins").Value);
    }

    /// <summary>
    /// In "a.b;c" the dot wins and the semicolon stays in the member; a semicolon splits only where
    /// no dot comes before it, as in "tank;Name". Null gives two empty parts.
    /// </summary>
    [Theory]
    [InlineData("tank", "tank", "")]
    [InlineData("tank;Name", "tank", "Name")]
    [InlineData("a.b.c", "a.b", "c")]
    [InlineData("a.b;c", "a", "b;c")]
    [InlineData("tank.", "tank", "")]
    [InlineData(null, "", "")]
    public void AKeySplitsAtItsLastDotBeforeAnySemicolon(string? text, string key, string member)
    {
        var parsed = new CompoundDataBinding(text);
        Assert.Equal((key, member), (parsed.Key, parsed.FieldOrProperty));
    }

    [Fact]
    public void ACompoundKeyEditsTheBoundObjectInPlace()
    {
        var (tank, name) = (new Tank(), new CompoundDataBinding("tank.name"));
        // Without the immediate call the string stays empty, so the single "p" at the end comes
        // from the edit alone.
        Store.AddOrGet("tank", tank, Plain, invokeListenersNow: false);

        Assert.True(Store.SetValue(name, "Reef").IsSuccess());
        // Writing an equal value succeeds too but is no change, so the listener is not called a
        // second time.
        Assert.True(Store.SetValue(name, "Reef").IsSuccess());
        Assert.False(Store.SetValue(name, 4).IsSuccess());
        Assert.False(Store.SetValue(new CompoundDataBinding("tank.absent"), 4).IsSuccess());
        // The object itself carries the new name, found although the key spells the member in
        // lower case.
        Assert.Equal(("Reef", "Reef", "p"), (tank.Name, Store.GetValue(name).Value, calls));
    }

    [Fact]
    public void AnObservingBindingPollsAndTakesOnlyUntypedWrites()
    {
        var source = 1;
        // The getter is polled every 2 seconds: at 1.5 the change is still unseen, at 2.5 it has
        // arrived.
        Store.AddOrGet("count", () => source, 2, listenerAdvanced: count => calls += count);
        source = 2;
        Seconds(1.5f);
        Assert.Equal("1", calls);

        Seconds(1);
        Assert.False(Store.Set("count", 8).IsSuccess());
        Store.SetValue("count", 9);
        Seconds(5);
        // The untyped 9 is heard but never reaches the source, so the next poll brings back 2:
        // "1", "2", "9", "2".
        Assert.Equal("1292", calls);
    }

    [Fact]
    public void ASelfBindingLivesUntilItsLastRealListenerIsGone()
    {
        var helper = new SelfBindingHelper<Tank>(new Tank());
        helper.RegisterChangeListener(Plain);
        // This lambda was never registered, so removing it must not count towards the last
        // listener leaving.
        helper.DeregisterChangeListener(() => calls += "stranger");
        helper.InvokeOnChange();
        Assert.Equal("p", calls);

        helper.DeregisterChangeListener(Plain);
        Assert.Equal(BindingResults.BindingNotFound, Store.GetValue(helper.InternalId).Result);
        // Registering again brings the binding back after it was removed, still with the same
        // tank.
        helper.RegisterChangeListener(tank => calls += tank.Name);
        helper.InvokeOnChange();
        Assert.Equal("pPond", calls);
    }

    private void Plain() => calls += "p";

    private sealed class Tank
    {
        public string Name { get; set; } = "Pond";
    }
}
